namespace Quillamon.Content.Prefabs;

/// <summary>The commonest part of a prefab: a node that shows one picture in the world.</summary>
public static class WorldPicture
{
    public static Node Of(string art, int order, Color? tint = null) => Of(Art.Get(art), order, tint);

    public static Node Of(Sprite sprite, int order, Color? tint = null) => Show(new SpriteRenderer(sprite), order, tint);

    /// <summary>Stretched or nine-sliced over a size, centred on the node.</summary>
    public static Node Stretched(string art, Vector2 size, int order, Color? tint = null) =>
        Show(new SpriteRenderer(Art.Get(art)) { Size = size }, order, tint);

    /// <summary>Repeated over a size, centred on the node.</summary>
    public static Node Tiled(string art, Vector2 size, int order, Color? tint = null) =>
        Show(new SpriteRenderer(Art.Get(art)) { Size = size, IsTiled = true }, order, tint);

    private static Node Show(SpriteRenderer renderer, int order, Color? tint)
    {
        (renderer.Order, renderer.Color) = (order, tint ?? Color.White);
        return new Node(renderer.Sprite!.Name).With(renderer);
    }
}
