namespace Quillamon.MetaGame;

/// <summary>A pager of event modes, with a dot for each.</summary>
public sealed class EventSelectionPanel : StandAloneScreen
{
    public const float PageSpacing = 200;

    private const float SnapBlend = 0.4f;
    private const float DimAlpha = 0.3f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The strip of pages.</summary>
    public Node holder = null!;

    /// <summary>The mode of each page.</summary>
    public GameMode[] mode = [];

    public Image[] dots = [];
    public int selectedIndex;

    private bool canChange = true;
    private bool press;

    /// <summary>The mode of the page that the strip last settled on.</summary>
    public GameMode selectedMode { get; private set; }

    public override void Active()
    {
        base.Active();
        holder.At(selectedIndex * -PageSpacing, 0);
        SetIndex();
        canChange = true;
    }

    public void SelectEvent() => Close();

    public void OnPressed() => press = true;

    public void OnReleased() => press = false;

    /// <summary>At the end of a drag, settles on the nearest page.</summary>
    public void ToEvent()
    {
        var index = (int)MathF.Round(holder.LocalPosition.X / -PageSpacing);
        if (!canChange || index < 0 || index >= mode.Length)
            return;
        (canChange, selectedIndex) = (false, index);
        SetIndex();
        Run(Snap(index));
    }

    public void SetIndex() => Run(FadeDots());

    public bool IsActive() => Node.IsShown;

    private IEnumerable<Wait> FadeDots()
    {
        for (var left = FadeSeconds; left > 0; left -= Time.RealDelta)
        {
            for (var i = 0; i < dots.Length; i++)
            {
                var alpha = float.Lerp(dots[i].Color.A, i == selectedIndex ? 1 : DimAlpha, Math.Min(1, Time.RealDelta / left));
                dots[i].Color = dots[i].Color.WithAlpha(alpha);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Snap(int index)
    {
        while (!press && !StripSnap.Step(holder, index * -PageSpacing, SnapBlend))
            yield return Wait.Frame;
        canChange = true;
        if (!press)
            selectedMode = mode[index];
    }
}
