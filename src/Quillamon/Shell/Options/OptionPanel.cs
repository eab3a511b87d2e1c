namespace Quillamon.Shell;

/// <summary>The pause button's panel: sound, music and the ways out of the level. Nothing can be cut while it is open.</summary>
public sealed class OptionPanel : SoundPanel
{
    public static OptionPanel Instance => Singleton<OptionPanel>.Instance;

    public override void Init()
    {
        Singleton<OptionPanel>.Register(this);
        Refresh();
    }

    public override void SetUp()
    {
        Active();
        GameController.Instance.canSlice = false;
    }

    public override void Back()
    {
        base.Back();
        GameController.Instance.ui.GiveBackCutting();
    }

    public void BackHome()
    {
        Close();
        GameController.Instance.Close();
    }

    public void SelectLevel()
    {
        Close();
        GameController.Instance.ToLevelMenu();
    }
}
