namespace Quillamon.Level;

/// <summary>Offers a player who is stuck a hint or a skip, each marked as coming from the stock or from a video.</summary>
public sealed class HintPanel_Stuck : StandAloneScreen
{
    public Node watchVideoIcon_Hint = null!;
    public Node hintIcon = null!;
    public Node watchVideoIcon_Skip = null!;
    public Node skipIcon = null!;

    public override void Active()
    {
        SoundManager.Instance.PlaySFX(SFX.clickSFX, 1);
        base.Active();
        Init();
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, 1);
    }

    public void Init()
    {
        skipIcon.IsShown = PrefInfo.GetTotalSkip() > 0;
        watchVideoIcon_Skip.IsShown = !skipIcon.IsShown;
        hintIcon.IsShown = PrefInfo.GetTotalHint() > 0;
        watchVideoIcon_Hint.IsShown = !hintIcon.IsShown;
    }

    public override void Back()
    {
        base.Back();
        SoundManager.Instance.PlaySFX(SFX.popUpClose, 1);
    }

    public void ShowHint()
    {
        Close();
        GameController.Instance.ui.Hint();
    }

    public void Skip()
    {
        Close();
        GameController.Instance.ui.Skip();
    }
}
