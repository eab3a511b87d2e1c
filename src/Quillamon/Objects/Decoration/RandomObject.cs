namespace Quillamon.Objects;

/// <summary>Shows one of its variants at a time, in turn, beginning with any.</summary>
public sealed class RandomObject : Component
{
    private const float TurnSeconds = 15;

    public Node[] objs = [];

    private int index;
    private float timer;

    protected override void OnEnable() => ShowOnly(Rng.Looks.Range(0, objs.Length));

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            ShowOnly((index + 1) % objs.Length);
    }

    private void ShowOnly(int variant)
    {
        (index, timer) = (variant, TurnSeconds);
        objs.ShowOnly(index);
    }
}
