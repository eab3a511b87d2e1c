namespace Quillamon.Level;

/// <summary>A level's solution as numbered, blinking lines. Each child of its node is one cut.</summary>
public sealed class Hint : Component, ICleanable
{
    private const float BlinkPerFrame = 0.1f;

    /// <summary>When each child's cut is made in the solution; the steps are numbered in this order.</summary>
    public List<float> hintTimer = [];

    public List<HintSegment> list = [];

    private LevelData levelData = LevelData.None;
    private float angle;

    public void SetUp(LevelData levelData)
    {
        this.levelData = levelData;
        list = [.. Node.Children.Zip(hintTimer).OrderBy(step => step.Second).Select((step, index) => new HintSegment(step.First, index))];
        GameController.Instance.ui.canUseHint = list.Count > 0;
    }

    public int Count() => list.Count;

    /// <summary>Shows every step up to the last that the player has revealed; in a tutorial, all.</summary>
    /// <returns>Whether there was a step to show.</returns>
    public bool ShowNext()
    {
        var last = LevelMap.Current.isTutorial ? list.Count - 1 : PrefInfo.GetLevelSingleHint(levelData.level, levelData.mode);
        var shown = Math.Min(last + 1, list.Count);
        for (var i = 0; i < shown; i++)
            list[i].Active();
        GameController.Instance.isUsingHint2 = shown > 0;
        return shown > 0;
    }

    public void Clean() => list.ForEach(segment => segment.Deactive());

    protected override void OnUpdate()
    {
        angle += BlinkPerFrame;
        foreach (var segment in list)
        {
            if (segment.isActivated)
                segment.SetAlpha(MathF.Sin(angle));
        }
    }
}
