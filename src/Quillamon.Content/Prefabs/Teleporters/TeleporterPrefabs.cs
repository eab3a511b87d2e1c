/*
 * Builds one teleporter at a time, as a node with a trigger, an animator and sparks, and returns
 * the component and not the node. The caller must make two and set each one's "other" to its
 * partner, since nothing here links them. The animations answer to the triggers "Active" and, on a
 * portal, "pulse".
 */
using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>Pairs of portals and of doors. The two of a pair share a colour.</summary>
public static class TeleporterPrefabs
{
    /// <summary>Small enough that what comes out of a portal is clear of it.</summary>
    private const float MouthRadius = 0.28f;

    private const float LeafWidth = 42f / View.ArtPixelsPerUnit;

    /// <param name="exit">+1 lets things out to the right, -1 to the left.</param>
    public static TeleportPortal Portal(Vector2 at, int exit, Color color)
    {
        var swirl = Part("portal-swirl", Depth.Fixtures + 1, color);
        var disc = Part("portal", Depth.Fixtures, color).With(swirl);
        var arrow = Part("portal-arrow", Depth.Fixtures + 1, color);
        // One full turn to each loop, so the swirl does not jump when it starts again.
        var idle = new Motion(1.6f, t => Pose(t, 1 + 0.025f * Ease.Wave(t))) { Loops = true };
        // Both triggers make a full turn in 0.4 seconds, four times as fast as when idle, and then
        // go back to the idle motion. "Active" shrinks the disc, while "pulse" swells it and spins
        // it the other way.
        var animator = new Animator { Entry = idle }
            .On("Active", new Motion(0.4f, t => Pose(t, 1 - 0.3f * Ease.Arch(t))) { Next = idle })
            .On("pulse", new Motion(0.4f, t => Pose(-t, 1 + 0.35f * Ease.Arch(Ease.Out(t)))) { Next = idle });
        // The parts are laid out for an exit to the left, with the arrow at -0.72. A yaw of 180
        // degrees swings the whole node round for an exit to the right.
        var node = new Node("Portal") { Layer = Rays.IgnoredLayer, Yaw = exit > 0 ? 180 : 0 }.At(at)
            .With(new CircleCollider { Radius = MouthRadius, IsTrigger = true }, animator)
            .With(disc, arrow, Sparks(color, radius: 0.75f, speed: -0.9f));
        return node.Add(new TeleportPortal { pos = node });

        // Sets all the moving parts from its arguments alone, so one motion can take over from
        // another without anything left behind.
        void Pose(float turns, float size)
        {
            swirl.LocalRotation = -360 * turns;
            disc.Scaled(size);
            arrow.At(-0.72f - 0.05f * Ease.Wave(turns), 0);
        }
    }

    /// <summary>A door that stands on a point of the ground.</summary>
    public static TeleportPad Door(Vector2 at, bool turnsRound, Color color)
    {
        // The leaf becomes a child of the frame and is stretched with it. The pad gets its
        // renderer too, as its door.
        var leaf = Part("door-leaf", TeleportPad.BehindCharacter, color).At(-LeafWidth / 2, 0);
        var frame = Part("doorway", Depth.Fixtures);
        var animator = new Animator()
            .On("Active", new Motion(0.35f, t => frame.LocalScale = Vector2.One + new Vector2(-0.06f, 0.12f) * Ease.Arch(t)));
        var node = new Node("Teleport Door") { Layer = Rays.IgnoredLayer }.At(at)
            .With(new BoxCollider { Size = new Vector2(0.16f, 0.5f), Offset = new Vector2(0, 0.35f), IsTrigger = true }, animator)
            .With(frame.With(leaf), Sparks(color, radius: 0.5f, speed: 0.35f).At(0, 0.6f));
        return node.Add(new TeleportPad { pos = node, door = leaf.Get<SpriteRenderer>(), isReverse = turnsRound });
    }

    /// <summary>
    /// The sign of the speed sets the direction: portals pass a negative one and doors a positive
    /// one, so their sparks move in opposite ways over the circle.
    /// </summary>
    private static Node Sparks(Color color, float radius, float speed) => new Node("Sparks").With(new ParticleSystem(new ParticleStyle
    {
        Sprites = [Art.Get("effects/twinkle")],
        Colors = [Color.White, color],
        Emitter = Emitter.Circle(radius),
        Rate = 7,
        Loops = true,
        Lifetime = 0.7f,
        Speed = speed,
        Size = (0.12f, 0.22f),
        SizeOverLife = OverLife.Twinkle,
    })
    { PlaysOnEnable = true, Order = Depth.Fixtures + 1 });
}
