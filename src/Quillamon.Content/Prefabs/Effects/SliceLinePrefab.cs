/*
 * Builds the cut line: a SliceLine with two end pointers and a holder with one pack for each entry
 * of SliceLook.All. Pack makes the renderers and particle systems of one look and hands the
 * SlicePack component references to them. Packs, pointers and traces start hidden, so nothing of a
 * look appears until it is shown.
 */
using static Quillamon.Content.Prefabs.ParticleKit;

namespace Quillamon.Content.Prefabs;

/// <summary>The cut line with a pack for each <see cref="SliceLook"/>.</summary>
internal static class SliceLinePrefab
{
    /// <summary>
    /// Replaces the emitter of the Along and OnCut styles, so one set in a SliceLook has no effect
    /// there; AtFinger keeps its own. The spread of 360 lets bits leave the edge in any direction.
    /// </summary>
    private static readonly Emitter AlongCut = Emitter.Edge(1) with { Spread = 360 };

    public static Node Build()
    {
        // The packs become children in the order of SliceLook.All, which is that of the effect
        // ids, so keep that order.
        var line = new SliceLine
        {
            startPosPointer = Pointer("Start Pointer", scale: 0.8f),
            endPosPointer = Pointer("End Pointer", scale: 1),
            effectData = Catalogue.Effects,
            packHolder = new Node("Packs").With(SliceLook.All.Select(Pack)),
        };
        return new Node("Slice Line").With(line).With(line.packHolder, line.startPosPointer.Node, line.endPosPointer.Node);
    }

    private static SpriteRenderer Pointer(string name, float scale) =>
        new Node(name).Scaled(scale).Hidden().Add(new SpriteRenderer(Art.Get("effects/pointer")) { Order = Depth.CutLine + 2 });

    /// <summary>
    /// Layers run from back to front: trail and line particles, line and trace, finger and burst,
    /// then the pointers.
    /// </summary>
    private static Node Pack(SliceLook look)
    {
        var tile = Art.Get("effects/line-" + look.Name);
        // The width comes from the picture's height in pixels: a tile as tall as ArtPixelsPerUnit
        // gives a line one unit wide.
        var line = new LineRenderer { Tile = tile, Width = tile.Bounds.Size.Y / View.ArtPixelsPerUnit, Order = Depth.CutLine };
        var trace = new SpriteRenderer(Art.Get("effects/trace-" + look.Name)) { Order = Depth.CutLine };
        var trail = new TrailRenderer(Art.Get("effects/trail"))
        {
            Color = look.Tint.WithAlpha(0.6f),
            Width = 0.3f,
            Order = Depth.CutLine - 1,
        };
        var along = Systems("Line Particles", Depth.CutLine - 1, look.Along with { Emitter = AlongCut });
        var finger = Systems("Finger", Depth.CutLine + 1, look.AtFinger).With(trail);
        var burst = Systems("Slice Particles", Depth.CutLine + 1,
            [.. look.OnCut.Select(style => style with { Emitter = AlongCut with { IsEven = true } })]);
        // Get takes the system on the group's root, that of the first style; further OnCut styles
        // hang below it as children.
        var pack = new SlicePack
        {
            sliceLineLR = line,
            linePS = along.Get<ParticleSystem>(),
            lineTraceTransform = new Node("Trace").With(trace).Hidden(),
            lineTraceSR = trace,
            fingerTransform = finger,
            fingerPS = finger.Get<ParticleSystem>(),
            trail = trail,
            slicePs = burst.Get<ParticleSystem>(),
            pointerColor = look.Tint,
        };
        return new Node(look.Name).Hidden().With(pack).With(new Node("Line").With(line), along, pack.lineTraceTransform, finger, burst);
    }
}
