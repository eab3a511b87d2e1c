namespace Quillamon.Content.Prefabs;

/// <summary>Ground, and the dressing that makes it part of a world.</summary>
public static class TerrainPrefabs
{
    private const float Touching = 0.03f;

    /// <summary>How far props keep from the things that matter to a puzzle.</summary>
    private const float Elbowroom = 0.4f;

    /// <summary>Bare ground with an outline in the level's space; <see cref="Dress"/> gives it its look.</summary>
    public static Node Ground(Vector2[] outline) =>
        new Node("Ground") { Tag = Tags.Ground }.With(new PolygonCollider { Points = Polygon.Tidy(outline) }, new Ground());

    /// <summary>
    /// Gives all the ground of a finished tree its fill, lips and props. These depend on what else is there: nothing grows
    /// under water or under other ground, and props keep clear of every other object.
    /// </summary>
    public static Node Dress(Node level, WorldLook world, int seed)
    {
        var outlines = level.AllBelow<Ground>()
            .ToDictionary(ground => ground, ground => ground.GetPolygon().Select(ground.Node.ToWorld).ToArray());
        Rect[] ponds = [.. level.AllBelow<Pond>().Select(pond => Extent(pond.Node.Get<Collider>()))];
        Rect[] things = [.. level.AllBelow<Collider>().Where(collider => collider.Node.Find<Ground>() is null).Select(Extent)];

        bool IsCovered(Vector2 point) =>
            ponds.Any(pond => pond.Contains(point)) || outlines.Values.Any(outline => Polygon.Contains(outline, point));

        var scatter = new PropScatter(world, seed,
            area => !things.Any(area.Overlaps) && !area.Corners().Append(area.Centre).Any(IsCovered));
        foreach (var ground in outlines.Keys)
        {
            bool IsTouched(Vector2 point) => ponds.Any(pond => Polygon.Distance(pond.Corners(), point) < Touching)
                || outlines.Any(other => other.Key != ground && Polygon.Distance(other.Value, point) < Touching);

            Fill(ground, world, corner => IsTouched(ground.Node.ToWorld(corner)));
            foreach (var surface in GroundShape.OpenSurfaces(ground.GetPolygon(), point => IsCovered(ground.Node.ToWorld(point))))
                Plant(ground.Node, surface, world, scatter);
        }
        return level;
    }

    private static void Fill(Ground ground, WorldLook world, Func<Vector2, bool> isTouched)
    {
        ground.Node.Add(new PolygonRenderer
        {
            Points = GroundShape.Softened(ground.GetPolygon(), isTouched),
            OutlineColor = Palette.Ink,
            OutlineWidth = Palette.InkWidth,
            Order = Depth.Ground,
        });
        ground.material = world.Material;
        ground.Initialize();
    }

    private static void Plant(Node ground, List<Vector2> surface, WorldLook world, PropScatter scatter)
    {
        ground.Add(new LipRenderer(world, surface) { Order = Depth.Ground + 1 });
        foreach (var prop in surface.Zip(surface.Skip(1))
            .SelectMany(edge => scatter.Along(ground.ToWorld(edge.First), ground.ToWorld(edge.Second))))
            ground.Adopt(prop);
    }

    private static Rect Extent(Collider collider)
    {
        var local = collider switch
        {
            PolygonCollider polygon => Rect.Around(polygon.Points),
            BoxCollider box => Rect.Centred(box.Size),
            _ => Rect.Centred(new Vector2(2 * Elbowroom)),
        };
        return local.Transformed(Matrix3x2.CreateTranslation(collider.Offset) * collider.Node.WorldMatrix);
    }
}
