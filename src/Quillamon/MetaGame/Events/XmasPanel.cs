namespace Quillamon.MetaGame;

/// <summary>A winter decoration that shows one of its two figures, at random.</summary>
public sealed class XmasPanel : Component
{
    public Node[] objs = [];

    protected override void OnEnable() => objs.ShowOnly(Rng.Looks.Range(0, objs.Length));
}
