namespace Quillamon.MetaGame;

/// <summary>A number at the top of the screen that pops when it is rewritten.</summary>
public abstract class StockCounter : Component
{
    private const float PopOffset = 0.34f;

    public Text text = null!;

    /// <summary>The part that pops.</summary>
    public Node panelTransform = null!;

    /// <summary>Makes a call for the counter at a position, or for all of them at -1.</summary>
    public static void At(StockCounter[] counters, int index, Action<StockCounter> call)
    {
        if (index == -1)
            Array.ForEach(counters, call);
        else
            call(counters[index]);
    }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    protected void Write(string amount)
    {
        text.Value = amount;
        Run(Pop());
    }

    protected override void OnDisable() => panelTransform.Scaled(1);

    private IEnumerable<Wait> Pop()
    {
        for (var angle = MathF.PI / 4; angle < 3 * MathF.PI / 4;)
        {
            angle += MathF.PI / 10;
            panelTransform.Scaled(MathF.Sin(angle) + PopOffset);
            yield return Wait.Frame;
        }
        panelTransform.Scaled(1);
    }
}
