/*
 * Draws one achievement's current tier and passes a tap on to the panel that owns the row. SetUp
 * must come first, as it supplies the achievement and the panel that the other methods use.
 * Progress shown here is a snapshot, so UpdateArchivement has to run again after the achievement
 * changes.
 */
namespace Quillamon.MetaGame;

/// <summary>The row of one achievement.</summary>
public sealed class ArchivementButton : Component
{
    public Archivement archivement = null!;
    public Text nameText = null!;
    public Text desText = null!;
    public Text progressText = null!;
    public Image iconImage = null!;
    public Image progressImage = null!;
    public Image collectImage = null!;
    public Sprite activeSprite = null!;
    public Sprite inactiveSprite = null!;
    public ReadyWobble wobble = null!;

    private ArchivementPanel panel = null!;

    public bool isReady => !archivement.IsFinished && archivement.currentProgress >= archivement.maxProgress;

    public void SetUp(Archivement archivement, ArchivementPanel panel)
    {
        (this.archivement, this.panel) = (archivement, panel);
        iconImage.Sprite = archivement.iconSprite;
        UpdateArchivement();
    }

    public void UpdateArchivement()
    {
        // Past the last tier, maxProgress keeps returning the final target, so the row is hidden
        // instead of showing that tier again.
        if (archivement.IsFinished)
        {
            Node.Hide();
            return;
        }
        var (progress, target) = (archivement.currentProgress, archivement.maxProgress);
        nameText.Value = archivement.Title;
        desText.Value = LanguageManager.Format($"Achievement_{archivement.id}_Description", target, archivement.description);
        // Caps the text at the target: 130 of 100 reads 100/100.
        progressText.Value = $"{Math.Min(progress, target)}/{target}";
        // The cast avoids integer division, which would leave the bar at 0 until the target is
        // met.
        progressImage.FillAmount = (float)progress / target;
        collectImage.Sprite = isReady ? activeSprite : inactiveSprite;
        wobble.Enabled = isReady;
    }

    public void Collect()
    {
        if (!panel.canCollect)
            return;
        if (!isReady)
        {
            SoundManager.Instance.PlaySFX(SFX.notUnlocked, 0.2f);
            return;
        }
        panel.Collect(this);
        SoundManager.Instance.PlaySFX(SFX.message, 0.25f);
    }
}
