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

    /// <summary>A push of this many canvas units goes on to the next button, however far off that is.</summary>
    private const float LeastPush = 25;

    private const float WorldChangeVolume = 0.3f;

    public WorldBoard board = null!;
    public ScrollArea sr = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;

    private int currentStage;
    private int lastPage = -1;
    private float pushedFrom;
    private Routine? snap;
    private int? snappingTo;

    public bool isSettingPage { get; private set; }

    public void Next() => TurnTo(currentStage + 1);

    public void Previous() => TurnTo(currentStage - 1);

    /// <summary>Shows the world of the button at an index.</summary>
    public void SetModeName(int page)
    {
        var world = WorldOf(page);
        if (!isSettingPage)
            currentStage = world;
        board.Show(world);
        previousButton.Interactable = page > 0;
        nextButton.Interactable = world < Controller.Instance.stageNames.Length - 1;
        NavigationBar.Instance.SetPage(world);
        BackGroundManager.Instance.Set(world);
    }

    protected abstract int WorldOf(int page);

    protected abstract int FirstPageOf(int world);

    /// <summary>Puts a world in the middle at once, with the dots at a height of their own.</summary>
    protected void OpenOn(int world, float dotsY) => OpenAt(FirstPageOf(world), dotsY);

    /// <summary>Puts a button in the middle at once, with the dots at a height of their own.</summary>
    protected void OpenAt(int page, float dotsY)
    {
        StopSnap();
        sr.Stop();
        sr.Limits = (OffsetOf(0), OffsetOf(list.Count - 1));
        sr.Offset = pushedFrom = OffsetOf(page);
        NavigationBar.Instance.SetUp(Controller.Instance.stageNames.Length, WorldOf(page), new Vector2(0, dotsY));
        SetModeName(lastPage = page);
    }

    protected override void OnCreate() => sr.StepByNotch = steps => SnapTo((snappingTo ?? PageAt(sr.Offset)) + steps);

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
        {
            // The next world's board swings in with a whoosh; a screen that opens on a world is silent.
            if (lastPage != -1 && WorldOf(page) != WorldOf(lastPage))
                SoundManager.Instance.PlaySFX(SFX.swipe, WorldChangeVolume);
            SetModeName(lastPage = page);
        }
        if (sr.IsMoving || Input.PointerHeld)
            FollowPlayer();
        else if (!isSettingPage)
            Settle(page);
    }

    private void Settle(int nearest)
    {
        var push = sr.Offset - pushedFrom;
        if (MathF.Abs(push) >= LeastPush && nearest == PageAt(pushedFrom))
            SnapTo(nearest + MathF.Sign(push));
        else if (push != 0 || sr.Offset != OffsetOf(nearest))
            SnapTo(nearest);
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
        page = Math.Clamp(page, 0, list.Count - 1);
        StopSnap();
        sr.Stop();
        currentStage = WorldOf(page);
        snappingTo = page;
        snap = Run(Snap(OffsetOf(page)));
    }

    private IEnumerable<Wait> Snap(float offset)
    {
        isSettingPage = true;
        while (!StripSnap.Step(content, -offset, SnapBlend))
            yield return Wait.Frame;
        (isSettingPage, pushedFrom, snappingTo) = (false, offset, null);
    }

    private void StopSnap()
    {
        snap?.Stop();
        snappingTo = null;
        if (isSettingPage)
            (isSettingPage, pushedFrom) = (false, sr.Offset);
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
