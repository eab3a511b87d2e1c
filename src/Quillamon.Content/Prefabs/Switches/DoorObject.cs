/*
 * Builds a bar whose collider and picture are both resized by one local function, Extend, so that
 * what is seen and what blocks stay equal. The animator calls it through Slide when the open flag
 * changes, and Build calls it once itself for the pose at the start.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A striped bar that slides out of its housing at <paramref name="From"/>: a gate, a trapdoor or a drawbridge.</summary>
[Kind("door")]
public sealed record DoorObject(Vector2 From, Vector2 To) : LevelObject
{
    private const float Thickness = 0.26f;
    private const float SlideTime = 0.5f;

    /// <summary>What is left of the bar when it is drawn in.</summary>
    private const float Stub = 0.1f;

    public bool Open { get; init; }

    public override Vector2 Anchor() => (From + To) / 2;

    public override string? FindFault() => Vector2.Distance(From, To) > 2 * Stub ? null : "it is too short";

    public override Node Build(LevelBuilder level)
    {
        var colour = level.SwitchColour(Id) ?? Steelwork.Steel;
        var bar = new BoxCollider();
        var leaf = new PolygonRenderer
        {
            Tile = Art.Get("level/door-leaf"),
            Color = colour,
            OutlineColor = Palette.Ink,
            OutlineWidth = Palette.InkWidth,
            Order = Depth.Blocks,
        };

        // A share of 0 leaves the stub and 1 gives the full length. The offset of half the length
        // keeps the near end at From: a door 2 long shrinks from 2 to 0.1 while its offset goes
        // from 1 to 0.05. The texture starts at the far end, so the stripes travel with the tip.
        void Extend(float share)
        {
            var length = float.Lerp(Stub, Vector2.Distance(From, To), share);
            (bar.Size, bar.Offset) = (new Vector2(length, Thickness), new Vector2(length / 2, 0));
            leaf.Points = new Rect(0, -Thickness / 2, length, Thickness / 2).Corners();
            leaf.TextureOrigin = new Vector2(length, 0);
        }

        Motion Slide(Func<float, float> share, SFX sound) =>
            new(SlideTime, t => Extend(share(Ease.InOut(t)))) { Events = [(0, () => SoundManager.Instance.PlaySFX(sound, 0.3f))] };

        // Until this runs, the collider has no size set and the leaf has no points.
        Extend(Open ? 0 : 1);
        var animator = new Animator().OnFlag(LockDoor.OpenFlag, Slide(t => 1 - t, SFX.door1), Slide(t => t, SFX.door2));
        var housing = WorldPicture.Of("level/door-housing", Depth.Machines)
            .With(WorldPicture.Of("level/door-lamp", Depth.Machines, colour));
        return new Node("Door") { Tag = Tags.Ground }.At(From).Turned(Angles.Of(To - From))
            .With(bar, leaf, animator, new LockDoor { open = Open })
            .With(housing.Scaled(0.8f));
    }
}
