namespace Quillamon.Shell;

/// <summary>A popup: it reports its opening, and opens and closes with a sound.</summary>
public abstract class Panel : Screen
{
    public const float OpenVolume = 0.23f;
    private const float CloseVolume = 0.24f;

    /// <summary>Called once at start-up, while the panel is still hidden; the place to register its singleton.</summary>
    public abstract void Init();

    public virtual void SetUp() => Active();

    /// <summary>Shows the panel's data afresh.</summary>
    public virtual void Refresh() { }

    public override void Active()
    {
        FireBaseManager.Instance.LogEvent("OPEN_" + Node.Name);
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, OpenVolume);
        base.Active();
    }

    public override void Back()
    {
        base.Back();
        SoundManager.Instance.PlaySFX(SFX.popUpClose, CloseVolume);
    }
}
