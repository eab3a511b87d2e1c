/*
 * Covers the level when set up and uncovers it on Back, so cuts and HUD buttons are refused in
 * between; accepting closes the panel and hands over to GameUI.Skip.
 */
namespace Quillamon.Level;

/// <summary>Offers to skip the level for a video.</summary>
public sealed class SkipPanel : Panel
{
    public static SkipPanel Instance => Singleton<SkipPanel>.Instance;

    private static GameUI Hud => GameController.Instance.ui;

    public override void Init() => Singleton<SkipPanel>.Register(this);

    public override void SetUp()
    {
        GameController.Instance.Cover(this);
        base.SetUp();
    }

    public override void Back()
    {
        GameController.Instance.Uncover(this);
        base.Back();
    }

    public void UseSkip() => OnSkip();

    public void OnSkip()
    {
        Close();
        Hud.Skip();
    }
}
