namespace Quillamon.Objects;

/// <summary>Brings the scenery's ghosts out in turn: the first after a short while, then one every few minutes.</summary>
public sealed class GhostDecorate2 : Component
{
    private const int ShortestGap = 300;
    private const int LongestGap = 600;

    public Node[] objs = [];

    private int index;
    private float timer = 20;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = Rng.Looks.Range(ShortestGap, LongestGap);
        objs[index].Show();
        index = (index + 1) % objs.Length;
    }
}
