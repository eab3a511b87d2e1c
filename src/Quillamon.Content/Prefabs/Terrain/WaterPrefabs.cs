/*
 * Assembles water from layered pictures, trigger colliders and small animations. A pond stacks a
 * shaded body, a veil of bubbles and a strip of waves, in rising draw order, and carries two
 * triggers with different tags. A waterfall is a tiled sheet with foam at its top and bottom and a
 * looping sound, and has no collider. Children are placed relative to the centre of the area.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>Ponds and waterfalls.</summary>
public static class WaterPrefabs
{
    private const float WaveHeight = 4 / View.ArtPixelsPerUnit;
    private const float FoamSpacing = 0.36f;
    private const float FallTilesPerSecond = 0.9f;
    private const float RushVolume = 0.18f;

    /// <summary>Water that fills a rectangle. It is deep blue behind what is in it and a light veil in front.</summary>
    public static Node Pond(Rect area)
    {
        var size = area.Size;
        // The body and the veil stop 4 art pixels below the top edge, which leaves that band to
        // the wave strip.
        var belowWaves = new Rect(-size / 2, size / 2 - new Vector2(0, WaveHeight));
        // Bounds in world units. A tiled picture is centred on its node, so adding this centre to
        // the top edge below puts the art's own zero line exactly on that edge.
        var waves = Art.Get("worlds/water/surface").Bounds.Transformed(Matrix3x2.CreateScale(1 / View.ArtPixelsPerUnit));
        var depths = new PolygonRenderer
        {
            Points = belowWaves.Corners(),
            Color = Color.Hex(0x48c4f0),
            DepthShade = Color.Hex(0x7890d8),
            Order = Depth.Props + 1,
        };

        // The surface's trigger reaches to the bottom, so that a walker who falls in fast still finds it underfoot.
        return new Node("Pond") { Tag = Tags.Pond, Layer = Layers.Water }.At(area.Centre)
            .With(new BoxCollider { Size = size, IsTrigger = true }, depths)
            .With(new Pond { clip = [Sounds.Get("splashHeavy"), Sounds.Get("splashLight")] })
            .With(
                WorldPicture.Tiled("worlds/water/surface", size.WithY(waves.Size.Y), Depth.Water + 1)
                    .At(0, size.Y / 2 + waves.Centre.Y),
                Veil(belowWaves),
                new Node("Underwater") { Tag = Tags.Underwater, Layer = Layers.Water }
                    .With(new BoxCollider { Size = size, IsTrigger = true }));
    }

    /// <summary>A sheet of water that falls through a rectangle and foams at both ends. Things pass through it untouched.</summary>
    public static Node Waterfall(Rect area)
    {
        // The same sound object becomes a part of the node and the Waterfall's audio, so both
        // refer to one loop.
        var rush = Sounds.Loop("waterfallLoop", RushVolume);
        // The smaller foam lies just in front of the sheet at the top; the larger is ordered above
        // a pond's wave strip, so it shows where the fall lands in water.
        var foam = new Node("Foam").With(
            Foam(area.Size.X, scale: 0.7f, Depth.Props + 3).At(0, area.Size.Y / 2),
            Foam(area.Size.X, scale: 1, Depth.Water + 2).At(0, -area.Size.Y / 2));
        return new Node("Waterfall") { Tag = Tags.Decorate }.At(area.Centre)
            .With(rush, new Waterfall { audio = rush, scrollSpeed = FallTilesPerSecond })
            .With(foam, WorldPicture.Tiled("worlds/water/fall", area.Size, Depth.Props + 2));
    }

    private static Node Veil(Rect area)
    {
        const float RiseSeconds = 14;
        var veil = WorldPicture.Tiled("worlds/water/bubbles", area.Size, Depth.Water).At(area.Centre);
        var bubbles = veil.Get<SpriteRenderer>();
        // Only the texture offset moves; the sheet itself stays within the pond.
        var rising = new Motion(RiseSeconds, t => bubbles.TextureOffset = new Vector2(0, -t)) { Loops = true };
        return veil.With(new Animator { Entry = rising });
    }

    private static Node Foam(float width, float scale, int order)
    {
        // A width of 2 at scale 1 gives 6 gaps and 7 puffs, from -0.9 to 0.9. At least one gap is
        // kept, since the positions divide by this number.
        var gaps = Math.Max(1, (int)MathF.Round(width / (FoamSpacing * scale)));
        Node[] puffs =
        [
            .. Enumerable.Range(0, gaps + 1).Select(i =>
                WorldPicture.Of("worlds/water/foam", order)
                    .At(width * 0.9f * ((float)i / gaps - 0.5f), 0).Scaled(scale)),
        ];

        void Churn(float t)
        {
            // Each puff is 0.37 further along the wave than the one before, so they do not swell
            // in step. The size is worked out from scale each time, so changes do not build up.
            for (var i = 0; i < puffs.Length; i++)
                puffs[i].Scaled(scale * (0.9f + 0.1f * Ease.Wave(t + i * 0.37f)));
        }

        return new Node("Puffs").With(puffs).With(Animator.Looping(0.6f, Churn));
    }
}
