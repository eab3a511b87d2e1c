namespace Quillamon.Objects;

/// <summary>Gives a piece of terrain its look: a tint if it is a picture, otherwise a fill of its collider's outline.</summary>
public sealed class Ground : Component
{
    public TerrainMaterial material = null!;
    public Vector2 materialScale = Vector2.One;
    public Vector2 materialOffset;

    private Vector2[]? polygon;

    /// <summary>May be called before the start, so that a level can be pictured without being played.</summary>
    public void Initialize()
    {
        if (Node.Find<SpriteRenderer>() is { } picture)
        {
            picture.Color = material.Color;
            return;
        }
        var mesh = Node.Find<PolygonRenderer>() ?? Node.Add(new PolygonRenderer { Order = Depth.Ground });
        if (mesh.Points.Length == 0)
            mesh.Points = GetPolygon();
        (mesh.Tile, mesh.Color, mesh.DepthShade) = (material.Fill, material.Color, material.Shade);
        (mesh.TextureScale, mesh.TextureOffset) = (materialScale, materialOffset);
    }

    /// <summary>The collider's outline, in the node's space.</summary>
    public Vector2[] GetPolygon() =>
        polygon ??= Node.Find<PolygonCollider>()?.Points ?? Rect.Centred(Node.Get<BoxCollider>().Size).Corners();

    protected override void OnStart() => Initialize();
}
