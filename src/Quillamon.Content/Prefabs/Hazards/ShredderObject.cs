/*
 * Builds one node that pairs a trigger collider and a DeadZone, which is given the colour, with
 * tinted pictures over the same rectangle. The saws are pictures and key symbols without
 * colliders, so their number and size change the look alone.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A destruction zone: saws that shred the blocks and crates of one colour, and harm nothing else.</summary>
[Kind("shredder")]
public sealed record ShredderObject : AreaObject
{
    private const float SawSize = 0.76f;

    public BlockType Colour { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var (size, tint) = (Rect.Size, ColourKey.Tint(Colour));
        var (row, length) = size.X >= size.Y ? (Vector2.UnitX, size.X) : (Vector2.UnitY, size.Y);
        var scale = Math.Min(1, Math.Min(size.X, size.Y) / SawSize);
        // Rounding down leaves each saw at least its own scaled width of the row. A 2 by 1 zone
        // keeps scale 1, fits (int)(2 / 0.76) = 2 saws and centres them at -0.5 and 0.5.
        var count = Math.Max((int)(length / (SawSize * scale)), 1);
        var saws = Enumerable.Range(0, count).Select(i => new Node("Saw").At(row * length * ((i + 0.5f) / count - 0.5f)).Scaled(scale).With(
            WorldPicture.Of("objects/saw", Depth.Zones, tint).Turned(17 * i).With(new Rotate { angle = -9 }),
            KeyMark.Of(Colour, Depth.Zones, 1.1f)));

        // Pieces that only graze the frame get past.
        var trigger = new BoxCollider { IsTrigger = true, Size = size - new Vector2(0.1f) };
        return new Node("Shredder") { Layer = Rays.IgnoredLayer }.At(Rect.Centre)
            .With(trigger, new DeadZone { type = Colour })
            .With(WorldPicture.Tiled("objects/danger-fill", size, Depth.Zones, tint))
            .With(WorldPicture.Stretched("objects/danger-frame", size + new Vector2(0.12f), Depth.Zones, tint))
            .With(saws);
    }
}
