namespace Quillamon.Platform.Graphics;

/// <summary>Fills a simple polygon with a repeating picture, or with plain colour, and outlines it.</summary>
public sealed class PolygonRenderer : Renderer
{
    private const float FullShadeDepth = 4.5f;

    private Vector2[]? triangles;

    public Vector2[] Points
    {
        get;
        set => (field, triangles) = (value, null);
    } = [];

    public Sprite? Tile { get; set; }

    /// <summary>The local point on which a corner of the tile lies. A cut piece shifts it, so that its grain stays put.</summary>
    public Vector2 TextureOrigin { get; set; }

    /// <summary>In degrees.</summary>
    public float TextureRotation { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Shifts the picture, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The tint that the fill darkens to below its top, fully at the foot of a tall polygon.</summary>
    public Color DepthShade { get; set; } = Color.White;

    public Color OutlineColor { get; set; }

    /// <summary>In local units.</summary>
    public float OutlineWidth { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Points.Length < 3 || !list.IsVisible(Rect.Around(Points)))
            return;
        if (Color.A > 0)
            Fill(list, triangles ??= Triangulator.Triangulate(Points));
        list.DrawStroke(Points, isClosed: true, OutlineWidth, OutlineColor);
    }

    private void Fill(DrawList list, Vector2[] corners)
    {
        var tileSize = (Tile?.Bounds.Size ?? Vector2.One) * list.ArtPixel * TextureScale;
        var toUv = Matrix3x2.CreateTranslation(-TextureOrigin)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(TextureRotation))
            * Matrix3x2.CreateScale(1 / tileSize.X, -1 / tileSize.Y)
            * Matrix3x2.CreateTranslation(TextureOffset.X, -TextureOffset.Y);
        var bounds = Rect.Around(Points);

        int Corner(int i)
        {
            var shade = Color.Lerp(Color.White, DepthShade, (bounds.Max.Y - corners[i].Y) / Math.Max(bounds.Size.Y, FullShadeDepth));
            return list.AddVertex(corners[i], Vector2.Transform(corners[i], toUv), list.Pack(Color * shade));
        }

        list.Use(Tile, TextureScale.X, isTiled: Tile is not null);
        for (var i = 0; i < corners.Length; i += 3)
            list.AddTriangle(Corner(i), Corner(i + 1), Corner(i + 2));
    }
}
