using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Quillamon.Content.Files;

/// <summary>
/// The pictures in content/art, by names such as "ui/coin". An SVG's view box gives its size, its origin is its pivot,
/// and data-slice="left top right bottom" on its root makes it nine-slice.
/// </summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>Raised for each picture as it joins <see cref="Requested"/>.</summary>
    public static event Action<Sprite>? FirstRequested;

    /// <summary>Every picture asked for so far, for a host that wants to rasterise ahead of need.</summary>
    public static IEnumerable<Sprite> Requested => Sprites.Values;

    public static Sprite Get(string name)
    {
        if (!Sprites.ContainsKey(name) && Sprites.TryAdd(name, ReadHeader(name)))
            FirstRequested?.Invoke(Sprites[name]);
        return Sprites[name];
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string PathOf(string name) => ContentFolder.PathOf(FileOf(name));

    private static string FileOf(string name) => $"art/{name}.svg";

    private static Sprite ReadHeader(string name)
    {
        if (!Exists(name))
            throw new ContentException(FileOf(name), "no such picture");
        using var svg = XmlReader.Create(PathOf(name));
        svg.MoveToContent();
        if (Numbers(svg.GetAttribute("viewBox")) is not [var x, var y, var width, var height])
            throw new ContentException(FileOf(name), "the root needs a viewBox");
        var border = Numbers(svg.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Margins(left, top, right, bottom)
            : default;
        return new Sprite(name, new Rect(x, -y - height, x + width, -y), border);
    }

    private static float[] Numbers(string? list) =>
        [.. (list ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
}
