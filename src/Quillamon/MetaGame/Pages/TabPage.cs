namespace Quillamon.MetaGame;

/// <summary>A page of the menu other than the home page, to which the back key returns.</summary>
public abstract class TabPage : Component, OnBack
{
    public void OnBack() => Run(GoHome(MenuController.Instance.mainBottomButton));

    protected virtual void ArrangeCounters() => HeartManager.Instance.Hide(-1);

    protected override void OnEnable()
    {
        ArrangeCounters();
        BackButton.Instance.SetUp(this);
    }

    // The next page is on the stack already while this one turns away, so this one is not on top.
    protected override void OnDisable()
    {
        BackButton.Instance.Drop(this);
        BackButton.Instance.Done();
    }

    // The key has taken this page off the stack, so the bar must not be asked while it would refuse.
    private static IEnumerable<Wait> GoHome(BottomButton bar)
    {
        while (bar.IsChanging)
            yield return Wait.Frame;
        bar.SetPage(BottomButton.HomePage);
    }
}
