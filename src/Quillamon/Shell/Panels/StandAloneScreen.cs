namespace Quillamon.Shell;

/// <summary>A screen that is not a <see cref="Panel"/>: it opens without a sound or an event, and closes with a click.</summary>
public abstract class StandAloneScreen : Screen
{
    public override void Close()
    {
        SoundManager.Instance.PlaySFX(SFX.clickSFX, 1);
        base.Close();
    }
}
