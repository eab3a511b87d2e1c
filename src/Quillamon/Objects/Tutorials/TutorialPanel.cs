namespace Quillamon.Objects;

/// <summary>The two picture pages that explain the game before the first level.</summary>
public sealed class TutorialPanel : Panel
{
    public Node[] holder = [];

    private int index;

    public static TutorialPanel Instance => Singleton<TutorialPanel>.Instance;

    public override void Init() => Singleton<TutorialPanel>.Register(this);

    public override void SetUp()
    {
        ShowPage(0);
        base.SetUp();
    }

    /// <summary>Turns the page, or closes the panel once the last page has been seen.</summary>
    public void Skip()
    {
        if (index == holder.Length - 1)
            Close();
        else
            ShowPage(++index);
    }

    private void ShowPage(int page)
    {
        for (var i = 0; i < holder.Length; i++)
            holder[i].IsShown = i == page;
    }
}
