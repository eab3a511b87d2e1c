namespace Quillamon.Platform.Ui;

/// <summary>A widget that sinks while it is held and acts when it is let go.</summary>
public class Button(Vector2 size) : Widget(size)
{
    private const float SunkScale = 0.94f;
    private const float SunkDepth = 1.5f;
    private const int RiseFrames = 10;

    private Sprite? usualSprite;

    public event Action? Clicked;

    /// <summary>The child that holds all that is seen of the button. It is what sinks, so the button's own node is free to move.</summary>
    public Node? Face { get; set; }

    /// <summary>The background, which shows <see cref="DisabledSprite"/> while the button is not interactable.</summary>
    public Image? Skin { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>A button that is not interactable still blocks what is beneath it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Skin is not null && DisabledSprite is not null)
                (usualSprite, Skin.Sprite) = (Skin.Sprite, value ? usualSprite : DisabledSprite);
        }
    } = true;

    protected internal override void OnPress(Vector2 viewPoint) => OnDrag(viewPoint);

    protected internal override void OnDrag(Vector2 viewPoint)
    {
        StopRoutines();
        Sink(Interactable && Contains(viewPoint) ? 1 : 0);
    }

    protected internal override void OnRelease(bool isClick)
    {
        Sink(0);
        if (!isClick || !Interactable)
            return;
        Run(Rise());
        OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable() => Sink(0);

    private IEnumerable<Wait> Rise()
    {
        for (var frame = 1f; frame <= RiseFrames; frame++)
        {
            Sink(1 - Ease.OutBack(frame / RiseFrames));
            yield return Wait.Frame;
        }

        Sink(0);
    }

    private void Sink(float amount) => Face?.At(0, -SunkDepth * amount).Scaled(float.Lerp(1, SunkScale, amount));
}
