/*
 * Shows the gift box's progress as a bar, a percentage and a count of levels left, all read from
 * GiftProgress. It keeps no copy, so the figures are read again whenever the panel is enabled or
 * refreshed.
 */
namespace Quillamon.MetaGame;

/// <summary>Tells how many levels the level-gift box still needs.</summary>
public sealed class GiffProgressPanel : Panel
{
    public Text des = null!;
    public Text progressText = null!;
    public Image progressBarImage = null!;

    public static GiffProgressPanel Instance => Singleton<GiffProgressPanel>.Instance;

    public override void Init()
    {
        Singleton<GiffProgressPanel>.Register(this);
        UpdateStat();
    }

    public override void Refresh() => UpdateStat();

    public void UpdateStat()
    {
        // If the mark were 4 and the progress 1, this would give 0.25, 25% and 3 levels left.
        progressBarImage.FillAmount = GiftProgress.Share;
        progressText.Value = GiftProgress.Percentage;
        des.Value = LanguageManager.Format("GiftRemind_Info_Text", GiftProgress.LevelsLeft);
    }

    protected override void OnEnable() => UpdateStat();
}
