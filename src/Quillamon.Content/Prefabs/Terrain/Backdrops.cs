/*
 * Builds a scenery node for each world and hands them, with the matching paintings and the
 * renderer that shows them, to a BackGroundManager on the stage. The scenery hangs under one
 * hidden Background node, which also carries that renderer. Drifting pieces cover a share of the
 * way to Offstage in each frame, while sails, gears and fireflies turn through Rotate. Pieces are
 * ordered one step above the painting, so they show in front of it.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>Each world's backdrop: one wide painting, and a few small things that move in front of it.</summary>
public static class Backdrops
{
    private const int CloudCount = 9;
    private const int FireflyCount = 14;

    /// <summary>Out of sight however far the backdrop is shifted.</summary>
    private const float Offstage = View.Width / 2 + BackGroundManager.MaxShift + 1.6f;

    public static void AddTo(Stage stage)
    {
        var painting = new SpriteRenderer { Order = Depth.Backdrop };
        // Keep this in the order of WorldLook.All, from which the paintings below are taken, so
        // that the same index means the same world in both lists.
        Node[] scenery = [WestField(), TideCoast(), CogWorks(), MoonHollow()];
        stage.Managers.Add(new BackGroundManager
        {
            backGroundObj = stage.World.Add(new Node("Background").With(painting).With(scenery).Hidden()),
            backGroundSR = painting,
            backGroundSprites = [.. WorldLook.All.Select(world => world.Picture("backdrop"))],
            scenery = scenery,
        });
    }

    /// <summary>
    /// Painted counts y downwards, so the sails at (-130, 62) sit left of and below the backdrop's
    /// origin.
    /// </summary>
    private static Node WestField()
    {
        var world = WorldLook.WestField;
        return Sky(world, cloudOpacity: 0.88f).With(
            Piece(world, "sails").At(Painted(-130, 62)).With(new Rotate { angle = -0.7f }),
            Piece(world, "balloon").Drifting(new Vector2(-3.2f, 1.7f), Offstage, 0.00008f),
            Piece(world, "birds").Drifting(new Vector2(-0.8f, 2.5f), Offstage, 0.0007f));
    }

    private static Node TideCoast()
    {
        var world = WorldLook.TideCoast;
        return Sky(world, cloudOpacity: 0.85f).With(
            Piece(world, "boat").Drifting(Painted(-50, 168), Offstage, 0.00012f),
            Piece(WorldLook.WestField, "birds").Drifting(new Vector2(0.6f, 1.8f), Offstage, 0.0006f));
    }

    private static Node CogWorks()
    {
        var world = WorldLook.CogWorks;
        return Sky(world, cloudOpacity: 0.55f).With(
            Piece(world, "airship").Drifting(new Vector2(0.4f, 3.6f), Offstage, 0.00014f),
            Gears(Painted(150, 192), towards: -34),
            Gears(Painted(-342, 350), towards: 20));
    }

    private static Node MoonHollow()
    {
        var world = WorldLook.MoonHollow;
        // A fixed seed gives the same swarm each time. The 14 fireflies stand one unit apart, from
        // x = -6.5 to 6.5, at heights drawn between -5 and 1.
        var rng = new Rng(FireflyCount);
        return Sky(world, cloudOpacity: 0.45f)
            .With(Piece(world, "bats").Drifting(new Vector2(-1, 2.6f), Offstage, 0.0006f))
            .With(DecorationPrefabs.Eyes(Depth.Backdrop + 1).At(Painted(-225, 221)))
            .With(Haunting.Build())
            .With(Enumerable.Range(0, FireflyCount).Select(i => Firefly(rng).At(i - FireflyCount / 2f + 0.5f, rng.Range(-5f, 1f))));
    }

    /// <summary>Clouds slow down as they go, so they start ever closer together, which spreads them evenly in time.</summary>
    private static Node Sky(WorldLook world, float cloudOpacity)
    {
        var sky = new Node(world.Folder);
        for (var i = 0; i < CloudCount; i++)
        {
            // Sizes repeat as 1, 0.76 and 0.52; the square root below makes smaller clouds
            // fainter, but less steeply than they shrink.
            var size = 1 - i % 3 * 0.24f;
            // The distance left to go shrinks to about 0.66 of itself from cloud to cloud: the
            // first starts at -1.05 Offstage, the second near -0.35, the last near 0.93. Stepping
            // by 4 modulo 9 gives nine different heights from 1.9 to 5.9, because 4 and 9 share no
            // factor; a count of 8 would leave just two.
            var start = new Vector2(Offstage - 2.05f * Offstage * MathF.Pow(0.66f, i), 1.9f + i * 4 % CloudCount * 0.5f);
            var cloud = sky.Add(Piece(world, "cloud").Scaled(size).Drifting(start, Offstage, 0.00022f));
            cloud.Opacity = cloudOpacity * MathF.Sqrt(size);
        }
        return sky;
    }

    /// <summary>
    /// Both gears start turned by the angle at which the small one sits, so the pair fits together
    /// alike in any direction. The small one runs the other way at 14/9 of the pace, about 0.78
    /// against 0.5.
    /// </summary>
    private static Node Gears(Vector2 axle, float towards)
    {
        const float Pace = 0.5f;
        const float TeethRatio = 14f / 9;
        const float AxleDistance = 1.34f;
        return new Node("Gears").At(axle).With(
            Piece(WorldLook.CogWorks, "gear-large").Turned(towards).With(new Rotate { angle = Pace }),
            Piece(WorldLook.CogWorks, "gear-small").At(Angles.Direction(towards) * AxleDistance).Turned(towards)
                .With(new Rotate { angle = -Pace * TeethRatio }));
    }

    /// <summary>Two arms that turn against each other make a wandering path.</summary>
    private static Node Firefly(Rng rng) => new Node("Firefly").With(new Rotate { angle = rng.Range(0.3f, 0.7f) }).With(
        new Node("Arm").At(rng.Range(0.4f, 0.8f), 0).With(new Rotate { angle = rng.Range(-2.6f, -1.4f) }).With(
            Piece(WorldLook.MoonHollow, "firefly").At(0.25f, 0).Scaled(rng.Range(0.6f, 1f))));

    private static Node Piece(WorldLook world, string name) => WorldPicture.Of(world.Picture(name), Depth.Backdrop + 1);

    /// <summary>A spot of a painting, from its pixels.</summary>
    private static Vector2 Painted(float x, float y) => new Vector2(x, -y) / View.ArtPixelsPerUnit;
}
