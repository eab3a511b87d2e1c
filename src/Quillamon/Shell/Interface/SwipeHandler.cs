namespace Quillamon.Shell;

/// <summary>Turns a quick sideways flick within a band of the screen into an event.</summary>
public sealed class SwipeHandler : Component
{
    private const float GreatestDrift = 1;

    /// <summary>The least sideways travel, in world units.</summary>
    public float maxDistance = 20;

    /// <summary>The longest that a flick lasts, in seconds.</summary>
    public float time = 0.15f;

    /// <summary>The world height of the band's upper edge.</summary>
    public float top;

    /// <summary>The world height of the band's lower edge.</summary>
    public float above;

    private Vector2? first;
    private float touchTime;

    public event Action? onSwipeLeft;

    public event Action? onSwipeRight;

    public void OnLeft() => onSwipeLeft?.Invoke();

    public void OnRight() => onSwipeRight?.Invoke();

    protected override void OnUpdate()
    {
        if (!Input.PointerHeld && !Input.PointerUp)
            return;
        touchTime += Time.Delta;
        var point = Input.WorldPoint;
        var isInBand = point.Y <= top && point.Y >= above;
        if (Input.PointerDown)
            (first, touchTime) = (isInBand ? point : null, 0);
        else if (Input.PointerUp && isInBand && first is { } start)
            Judge(point - start);
    }

    private void Judge(Vector2 travel)
    {
        if (MathF.Abs(travel.Y) > GreatestDrift || MathF.Abs(travel.X) < maxDistance || touchTime > time)
            return;
        if (travel.X > 0)
            OnRight();
        else
            OnLeft();
    }
}
