namespace Quillamon.Level;

/// <summary>Offers a hint for a video when the stock is empty.</summary>
public sealed class HintPanel : Panel
{
    public static HintPanel Instance => Singleton<HintPanel>.Instance;

    private static GameUI Hud => GameController.Instance.ui;

    public override void Init() => Singleton<HintPanel>.Register(this);

    public override void Active()
    {
        base.Active();
        GameController.Instance.Cover(this);
    }

    public override void Back()
    {
        base.Back();
        GameController.Instance.Uncover(this);
    }

    public void UseHint()
    {
        if (!HintManager.Instance.canWatchAd && PrefInfo.GetTotalHint() <= 0)
            return;
        Close();
        Hud.Hint();
    }

    /// <summary>There is no shop for hints, so this only closes the panel.</summary>
    public void GetMoreHint() => Close();
}
