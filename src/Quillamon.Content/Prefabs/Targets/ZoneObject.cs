/*
 * Builds a trigger area with a dashed outline, a tinted fill, corner pieces and a picture of what
 * is wanted. The DeliverZone holds the collider and the outline as well, so the same two objects
 * are given to it and attached to the nodes. A looping animator moves the wanted picture and the
 * arrow above the zone.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A delivery zone for the crates, pumpkins or bulbs of its colour.</summary>
[Kind("zone")]
public sealed record ZoneObject : AreaObject
{
    /// <summary>How far a crate must reach in, so that what counts is plainly inside.</summary>
    private const float Margin = 0.15f;

    public BlockType Colour { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var tint = Colour == BlockType.Default ? Palette.Gold : ColourKey.Tint(Colour);
        var corners = Rect.Centred(Rect.Size).Corners();
        // The trigger loses the margin on each side, so a zone of 3 by 2 has one of 2.7 by 1.7,
        // while the outline and the fill keep the full size.
        var zone = new DeliverZone
        {
            type = Colour,
            isActive = true,
            scrollSpeed = -1.2f,
            bc = new BoxCollider { IsTrigger = true, Size = Rect.Size - new Vector2(2 * Margin) },
            lr = new LineRenderer
            {
                Points = [.. corners],
                IsClosed = true,
                Tile = Art.Get("objects/zone-dash"),
                Width = 0.14f,
                Color = tint,
                Order = Depth.Zones,
            },
        };

        var wanted = WorldPicture.Of(level.File.Rule.Kind == RuleKind.Bulbs ? "objects/zone-bulb" : "objects/zone-star", Depth.Zones)
            .With(KeyMark.Of(Colour, Depth.Zones));
        var arrow = WorldPicture.Of("objects/zone-arrow", Depth.Zones, tint).At(0, Rect.Size.Y / 2 + 0.3f);
        var beckoning = Animator.Looping(1.3f, t =>
        {
            wanted.Scaled(1.1f + 0.08f * Ease.Wave(t));
            arrow.At(0, Rect.Size.Y / 2 + 0.3f + 0.1f * Ease.Arch(t));
        });
        // Each corner piece is turned a quarter further than the last, which ties the picture to
        // the order in which Corners lists them.
        return new Node("Delivery Zone") { Tag = Tags.DeliverZone, Layer = Rays.IgnoredLayer }.At(Rect.Centre)
            .With(zone, zone.bc, beckoning)
            .With(WorldPicture.Stretched("objects/zone-fill", Rect.Size, Depth.Zones, tint))
            .With(new Node("Outline").With(zone.lr), wanted, arrow)
            .With(corners.Select((corner, i) => WorldPicture.Of("objects/zone-corner", Depth.Zones, tint).At(corner).Turned(90 * (i + 1))));
    }
}
