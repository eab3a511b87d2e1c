/*
 * Builds an open box from two side colliders and a floor, with a trigger inside that takes in the
 * pieces. The Collector reports each catch through a callback, which sets off the gulp of the
 * front on the animator. The gauge hangs on that front and so moves with it; it reads its colour
 * and its goal from the level's map, which must therefore be of the collecting kind.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>The open bin of a collecting level, with a gauge of the share collected and the share needed.</summary>
[Kind("bin")]
public sealed record BinObject : AreaObject
{
    private const float Wall = 0.16f;

    /// <summary>How much lower the front is than the sides, which shows the opening. A piece counts once it dips behind it.</summary>
    private const float Mouth = 0.36f;

    /// <summary>In world units: the share over a narrow bin may be wider than its gauge, up to "100 / 100%".</summary>
    private const float ShareRoom = 2.4f;

    private const int Front = Depth.Machines;

    protected override Vector2 LeastSize => new(1.4f, 1.4f);

    public override Node Build(LevelBuilder level)
    {
        // The gauge needs the type and total mass of this kind of map, so any other rule stops the
        // build with an error that names the level.
        var map = level.Map as LevelMap_Mode2
            ?? throw new ContentException(LevelFile.NameOf(level.Number), "a bin needs the rule \"collect\"");
        var size = Rect.Size;
        var frontHeight = size.Y - Mouth;
        // Lowered by half the mouth, so that its bottom stays level with the bin's: at a height of
        // 1.4 the front is 1.04 high and spans -0.7 to 0.34, under sides that reach 0.7.
        var front = new Node("Front").At(0, -Mouth / 2).With(
            WorldPicture.Stretched("objects/bin-front", size.WithY(frontHeight), Front),
            WorldPicture.Stretched("objects/bin-rim", new Vector2(size.X + 0.1f, 0.26f), Front).At(0, frontHeight / 2),
            Gauge(map, Math.Min(size.X - 0.45f, 2)).At(0, -0.06f));
        // The factor (1 - t) brings the front back to its own scale by the end.
        var gulp = new Motion(0.3f, t => front.LocalScale = Vector2.One + new Vector2(0.05f, -0.07f) * Ease.Wave(t) * (1 - t));
        var animator = new Animator().On("Gulp", gulp);

        // The rim picture is turned upright, so its width becomes the post's height. It reaches
        // from 0.06 above the sides to 0.14 below the front's edge, which hides the joint.
        Node Post(int side) =>
            WorldPicture.Stretched("objects/bin-rim", new Vector2(Mouth + 0.2f, Wall + 0.08f), Front)
                .At(side * (size.X - Wall) / 2, size.Y / 2 - 0.22f).Turned(90);

        BoxCollider Side(int side) =>
            new() { Size = size.WithX(Wall), Offset = new Vector2(side * (size.X - Wall) / 2, 0), Friction = 0.05f };

        var floor = new BoxCollider { Size = size.WithY(Wall), Offset = new Vector2(0, (Wall - size.Y) / 2) };
        // It starts at the top of the floor and ends one wall's thickness below the front's edge:
        // at a height of 1.4 it spans -0.54 to 0.18. Half a wall's thickness stays free on either
        // side.
        var intake = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(size.X - 3 * Wall, frontHeight - 2 * Wall),
            Offset = new Vector2(0, -Mouth / 2),
        };
        return new Node("Bin") { Tag = Tags.Collector }.At(Rect.Centre)
            .With(Side(-1), Side(1), floor, intake, animator, new Collector { Collected = () => animator.SetTrigger("Gulp") })
            .With(WorldPicture.Stretched("objects/bin-back", size + new Vector2(0, 0.04f), Depth.Fixtures), Post(-1), Post(1), front);
    }

    private static Node Gauge(LevelMap_Mode2 map, float width)
    {
        var gauge = new CollectorGauge
        {
            map = map,
            fill = new Image(Art.Get("objects/gauge-fill"), new Vector2(width - 0.14f, 0.17f))
            {
                FillAmount = 0,
                Color = ColourKey.Tint(map.type),
                Order = Front,
            },
            label = new Text
            {
                FontSize = 9.5f,
                Size = new Vector2(Math.Max(width, ShareRoom) * View.CanvasUnitsPerUnit, 13),
                OutlineColor = Palette.Ink,
                OutlineWidth = 1.4f,
                Order = Front,
            },
        };
        gauge.Refresh();
        // The mark stands at the needed percentage of the fill's width, measured from the middle:
        // a total mass of 80 puts it 0.3 of that width to the right, and 50 puts it in the centre.
        var bar = WorldPicture.Stretched("objects/gauge", new Vector2(width, 0.34f), Front).At(0, -0.17f).With(gauge.fill).With(
            WorldPicture.Of("objects/gauge-mark", Front).Scaled(0.8f).Turned(180).At(gauge.fill.Size.X * (map.totalMass / 100f - 0.5f), 0),
            KeyMark.Of(map.type, Front, 1.1f).At(-width / 2, 0));
        // The label is sized in canvas units, so its node is scaled down by the same factor to
        // come out in world units.
        return new Node("Gauge").With(gauge).With(bar)
            .With(new Node("Share").At(0, 0.18f).Scaled(1 / View.CanvasUnitsPerUnit).With(gauge.label));
    }
}
