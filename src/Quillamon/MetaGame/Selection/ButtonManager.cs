namespace Quillamon.MetaGame;

/// <summary>One of the chained selection screens: worlds lead to chapters, and chapters to levels.</summary>
public abstract class ButtonManager : Component
{
    /// <summary>The parent of the screen's buttons.</summary>
    public Node content = null!;

    public ButtonManager next = null!;
    public ButtonManager previous = null!;

    protected readonly List<ButtonAbstract> list = [];
    protected Data data = null!;

    private bool isInit;

    public void SetUp(Data data)
    {
        this.data = data;
        Init();
    }

    /// <summary>Collects the buttons, once, and links them; the last one leads round to the first.</summary>
    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        var shown = content.Children.Where(child => child.IsShown);
        list.AddRange(shown.Select(child => child.Find<ButtonAbstract>()).OfType<ButtonAbstract>());
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Init(this);
            list[i].next = list[(i + 1) % list.Count];
            list[i].previous = i > 0 ? list[i - 1] : null;
        }
    }

    public void Refresh() => list.ForEach(button => button.Refresh());

    public abstract void OnSelected(ButtonAbstract button);

    public virtual void Active() => Node.Show();

    public virtual void Deactive() => Node.Hide();

    public void Show() => Active();

    public void Hide() => Deactive();
}
