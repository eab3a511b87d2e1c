namespace Quillamon.MetaGame;

/// <summary>
/// A selection screen that scrolls sideways through the worlds. The board, the dots and the backdrop follow the button in
/// the middle; the arrows go from world to world, and a drag comes to rest on a button.
/// </summary>
public abstract class Carousel : ButtonManager
{
    private const float SnapBlend = 0.3f;

    /// <summary>Below this speed, in canvas units a second, a coasting strip settles.</summary>
    private const float SettleSpeed = 90;

    /// <summary>Settling looks this share of a button ahead, so that a short push is enough to reach the next.</summary>
    private const float LookAhead = 0.36f;

    public WorldBoard board = null!;
    public ScrollArea sr = null!;

    private int currentStage;
    private int lastPage = -1;
    private float restingOffset;
    private Routine? snap;

    public bool isSettingPage { get; private set; }

    /// <summary>The distance between neighbouring buttons.</summary>
    protected abstract float Pitch { get; }

    public void Next() => TurnTo(currentStage + 1);

    public void Previous() => TurnTo(currentStage - 1);

    /// <summary>Shows the world of the button at an index.</summary>
    public void SetModeName(int page)
    {
        var world = WorldOf(page);
        if (!isSettingPage)
            currentStage = world;
        board.Show(world);
        NavigationBar.Instance.SetPage(world);
        BackGroundManager.Instance.Set(world);
    }

    protected abstract int WorldOf(int page);

    protected abstract int FirstPageOf(int world);

    /// <summary>Puts a world in the middle at once, with the dots at a height of their own.</summary>
    protected void OpenOn(int world, float dotsY)
    {
        StopSnap();
        sr.Stop();
        sr.Limits = (OffsetOf(0), OffsetOf(list.Count - 1));
        sr.Offset = restingOffset = OffsetOf(FirstPageOf(world));
        NavigationBar.Instance.SetUp(Controller.Instance.stageNames.Length, world, new Vector2(0, dotsY));
        SetModeName(FirstPageOf(world));
    }

    // The dots and the backdrop are shared, and may have been changed meanwhile.
    protected override void OnEnable()
    {
        lastPage = -1;
        StopSnap();
    }

    protected override void OnUpdate()
    {
        if (list.Count == 0)
            return;
        var page = PageAt(sr.Offset);
        if (page != lastPage)
            SetModeName(lastPage = page);
        if (sr.IsMoving)
            FollowPlayer();
        else if (!isSettingPage && sr.Offset != restingOffset && !Input.PointerHeld)
            SnapTo(PageAt(sr.Offset + MathF.Sign(sr.Offset - restingOffset) * LookAhead * Pitch));
    }

    private void FollowPlayer()
    {
        StopSnap();
        if (!sr.IsDragging && MathF.Abs(sr.Velocity) < SettleSpeed)
            sr.Stop();
    }

    private void TurnTo(int world) => SnapTo(FirstPageOf(Math.Clamp(world, 0, Controller.Instance.stageNames.Length - 1)));

    private void SnapTo(int page)
    {
        StopSnap();
        sr.Stop();
        currentStage = WorldOf(page);
        snap = Run(Snap(OffsetOf(page)));
    }

    private IEnumerable<Wait> Snap(float offset)
    {
        (isSettingPage, restingOffset) = (true, offset);
        while (!StripSnap.Step(content, -offset, SnapBlend))
            yield return Wait.Frame;
        isSettingPage = false;
    }

    private void StopSnap()
    {
        snap?.Stop();
        isSettingPage = false;
    }

    private float OffsetOf(int page) => list[page].Node.LocalPosition.X;

    private int PageAt(float offset)
    {
        var page = 0;
        while (page < list.Count - 1 && offset > (OffsetOf(page) + OffsetOf(page + 1)) / 2)
            page++;
        return page;
    }
}
