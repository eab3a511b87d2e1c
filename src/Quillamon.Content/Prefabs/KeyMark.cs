namespace Quillamon.Content.Prefabs;

/// <summary>The symbol of a colour key as a part of a prefab.</summary>
public static class KeyMark
{
    /// <summary>An empty node for plain wood, which has no symbol.</summary>
    public static Node Of(BlockType colour, int order, float scale = 1) =>
        new Node("Symbol").Scaled(scale).With(new SpriteRenderer(ColourKey.Symbol(colour)) { Order = order });
}
