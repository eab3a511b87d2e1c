namespace Quillamon.Level;

/// <summary>Turns each press, drag and release into one straight cut.</summary>
public sealed class CutController : Component
{
    /// <summary>While a hint is shown, an end this near to one of the hint's snaps to it.</summary>
    private const float SnapRadius = 0.5f;

    /// <summary>A cut longer than this that ends on a hint's line uses the line up.</summary>
    private const float HintCutLength = 0.7f;

    /// <summary>With the budget spent, a swipe longer than this loses the attempt.</summary>
    private const float OverBudgetLength = 0.35f;

    private const int CutsAchievement = 0;

    private readonly List<Action> call = [];

    public LayerMask sliceLayer = LayerMask.Of(LevelMap.CuttableLayer);

    /// <summary>Whether a swipe also severs ropes and other ties.</summary>
    public bool sliceJoints;

    /// <summary>Whether the ends of a cut snap to a shown hint's. The level tools measure a tutorial with this off.</summary>
    public bool snapsToHint = true;

    private (Vector2 A, Vector2 B) linearPair;
    private HintSegment? currentHintSegment;
    private bool mouseDown;
    private bool isCheck;

    public static CutController instance => Singleton<CutController>.Instance;

    private static GameController Game => GameController.Instance;

    /// <summary>Drops the cut being drawn, if any.</summary>
    public void Clean()
    {
        if (mouseDown)
            EndLine(isCut: false);
        mouseDown = false;
    }

    /// <summary>Adds a listener that runs once, at the next cut that really crosses a block.</summary>
    public void AddEvent(Action listener) => call.Add(listener);

    public void ClearEvents() => call.Clear();

    /// <summary>Cuts along a segment, whatever is left of the budget.</summary>
    public void Slice(Vector2 pA, Vector2 pB)
    {
        if (sliceJoints)
            Slicer.CutJoints(pA, pB);
        var isCut = Slicer.Cut(pA, pB, sliceLayer, OnProperCut).Count > 0;
        isCheck = false;
        EndLine(isCut);
        if (isCut)
            Game.DoSlice();
    }

    protected override void OnCreate() => Singleton<CutController>.Register(this);

    protected override void OnDisable() => mouseDown = false;

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent == AppEvent.FocusLost)
            Clean();
    }

    protected override void OnLateUpdate()
    {
        if (!Game.CanSlice())
        {
            Clean();
            return;
        }

        if (Input.PointerDown && !PointerRouter.Instance.PressBeganOnWidget)
            Press();
        if (mouseDown && Input.PointerHeld)
            Drag();
        else if (mouseDown)
            Release();
    }

    private static void EndLine(bool isCut) => Game.ui.sliceLine.SetActiveLine(false, isCut);

    /// <summary>Where the pointer is, drawn to the nearest end of the hint while one is shown.</summary>
    private static (Vector2 Point, HintSegment? Segment) Aim()
    {
        (Vector2 Point, HintSegment? Segment) aim = (Input.WorldPoint, null);
        if (!Game.isUsingHint2 || !instance.snapsToHint)
            return aim;

        var best = SnapRadius;
        foreach (var segment in LevelMap.Current.hint.list)
        {
            foreach (var end in (ReadOnlySpan<Vector2>)[segment.pointA, segment.pointB])
            {
                var distance = Vector2.Distance(end, Input.WorldPoint);
                if (distance < best)
                    (aim, best) = ((end, segment), distance);
            }
        }
        return aim;
    }

    private void Press()
    {
        mouseDown = true;
        linearPair.A = Aim().Point;
        Game.ui.sliceLine.SetActiveLine(true, false);
    }

    private void Drag()
    {
        (linearPair.B, currentHintSegment) = Aim();
        Game.ui.sliceLine.UpdatePointer(linearPair.A, linearPair.B);
    }

    private void Release()
    {
        mouseDown = false;
        var length = Vector2.Distance(linearPair.A, linearPair.B);
        if (length > HintCutLength)
            currentHintSegment?.Deactive();

        if (LevelMap.Current.CanSlice())
            Slice(linearPair.A, linearPair.B);
        else if (length > OverBudgetLength)
            Game.ui.MaxWarning();
        else
            EndLine(isCut: false);
    }

    private void OnProperCut()
    {
        if (isCheck)
            return;
        isCheck = true;
        ArchivementPanel.Instance.UpdateStats(CutsAchievement);
        for (var i = 0; i < call.Count; i++)
        {
            try
            {
                call[i]();
            }
            catch (Exception error)
            {
                Log.Error("A first-cut listener failed", error);
            }
        }
        call.Clear();
    }
}
