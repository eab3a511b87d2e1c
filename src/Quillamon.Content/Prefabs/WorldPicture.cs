namespace Quillamon.Content.Prefabs;

/// <summary>The commonest part of a prefab: a node that shows one picture in the world.</summary>
public static class WorldPicture
{
    public static Node Of(string art, int order, Color? tint = null) =>
        new Node(art).With(new SpriteRenderer(Art.Get(art)) { Order = order, Color = tint ?? Color.White });
}
