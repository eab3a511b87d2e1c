namespace Quillamon.Content.Screens;

/// <summary>Pictures, and the surfaces that other things stand on. Two pixels of art are one canvas unit.</summary>
public static class PictureKit
{
    /// <summary>A picture of content/art, centred: at its own size, or fitted into a square of <paramref name="size"/>.</summary>
    public static Node Picture(string art, float? size = null)
    {
        var sprite = Art.Get(art);
        return new Node(art)
            .With(new Image(sprite, size is { } side ? new Vector2(side) : sprite.Bounds.Size * View.CanvasUnitsPerArtPixel));
    }

    /// <summary>A square that code puts pictures in; each is fitted and keeps its shape.</summary>
    public static Node Picture(out Image image, float size, string art = Icons.Gift) => Picture(art, size).Out(out image);

    /// <summary>A picture with its own pivot on the node, such as a hand by its fingertip. It takes no room in a layout.</summary>
    public static Node Pivoted(string art) => new Node(art).With(new SpriteRenderer(Art.Get(art)));

    /// <summary>A nine-slice picture stretched over a size, with things on it. "ui/rounded" is white, for tinting.</summary>
    public static Node Surface(string art, float width, float height, params IEnumerable<Node> content) =>
        new Node(art).With(new Image(Art.Get(art), new Vector2(width, height))).With(content);

    /// <summary>A raised cream tile.</summary>
    public static Node Card(float width, float height, params IEnumerable<Node> content) => Surface("ui/card", width, height, content);

    /// <summary>A raised white tile for code to colour through its <see cref="Image"/>; its rim stays ink.</summary>
    public static Node Plate(float width, float height, params IEnumerable<Node> content) =>
        Surface("menu/plate", width, height, [Surface("menu/plate-rim", width, height), .. content]);

    /// <summary>A hollow in a cream panel, for a list or a showpiece.</summary>
    public static Node Well(float width, float height, params IEnumerable<Node> content) => Surface("ui/well", width, height, content);

    /// <summary>A plain sheet of colour over the whole screen.</summary>
    public static Node Veil(Color color) => new Node("Veil").With(new Image(null, Canvas.Size) { Color = color });

    /// <summary>Slowly turning rays of light, to put behind a prize. They take no room in a layout.</summary>
    public static Node Sunburst(float size, Color color) =>
        Group("Rays", new Node("Sunburst").With(new SunburstRenderer { Radius = size / 2, Color = color })
            .Looping(24, (rays, t) => rays.LocalRotation = -360 * t));

    /// <summary>A picture in front of golden rays: the centrepiece of a popup.</summary>
    public static Node Showpiece(Node picture) =>
        Group("Showpiece", Sunburst(picture.Extent.Y * 1.9f, Palette.Gold.WithAlpha(0.6f)), picture.Bobbing()).Sized(picture.Extent);

    public static Node Tinted(this Node picture, Color color)
    {
        picture.Get<Renderer>().Color = color;
        return picture;
    }
}
