namespace Quillamon.Shell;

/// <summary>Sound, music and the ways out of a level. The level runs on beneath it, but nothing can be cut.</summary>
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
        GameController.Instance.Cover(this);
    }

    public override void Back()
    {
        base.Back();
        GameController.Instance.Uncover(this);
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
