/*
 * Poses starts every bone at rest, applies the current animation and blends in the previous one;
 * Draw then carries each bone's picture through its own pose and its ancestors' into the view. The
 * poses live in one static buffer, so they must be drawn before the next call to Poses, and both
 * belong on a single thread.
 */
namespace Quillamon.Platform.Animation;

/// <summary>Works out a skeleton's poses and draws its pieces.</summary>
internal static class FigureDrawing
{
    // Figures are drawn one after another, so all share one buffer.
    private static BonePose[] buffer = [];

    /// <summary>The poses of one animation with a share of another mixed in, valid until the next call.</summary>
    public static Span<BonePose> Poses(SkeletonData data, in Playback current, in Playback previous, float previousShare)
    {
        var count = data.Bones.Count;
        // The first half holds the current animation's poses, the second the previous one's; 40
        // bones need 80 places.
        if (buffer.Length < 2 * count)
            buffer = new BonePose[2 * count];
        var poses = Sample(buffer.AsSpan(0, count), data, current);
        if (previousShare > 0)
        {
            var before = Sample(buffer.AsSpan(count, count), data, previous);
            // Blend's share counts towards the current pose: a previous share of 0.25 gives 0.75.
            for (var bone = 0; bone < count; bone++)
                poses[bone] = BonePose.Blend(before[bone], poses[bone], 1 - previousShare);
        }
        return poses;
    }

    public static void Draw(
        DrawList list, SkeletonData data, Span<BonePose> poses, IReadOnlyDictionary<string, Sprite> pictures, Color tint)
    {
        var nodeToView = list.Transform;
        var pixel = new Vector2(list.ArtPixel, -list.ArtPixel);
        // Undoes the scale and the flip of y that figureToView applies later, so that poses work
        // in art pixels with y down while the picture stays upright.
        var pictureToFigure = Matrix3x2.CreateScale(Vector2.One / pixel);
        var figureToView = Matrix3x2.CreateTranslation(-data.Origin) * Matrix3x2.CreateScale(pixel * data.Scale) * nodeToView;
        for (var bone = 0; bone < poses.Length; bone++)
        {
            // A bone without a picture is skipped, yet its pose still moves and fades its
            // children, whose chains pass through it.
            if (poses[bone].Piece is not { } piece || !pictures.TryGetValue(piece, out var picture))
                continue;
            var (transform, alpha) = (pictureToFigure, tint.A);
            // The bone's own pose applies first, then each parent's up to the root. Alphas
            // multiply: 0.5 under a parent at 0.5 gives 0.25.
            for (int? link = bone; link is { } index; link = data.Bones[index].Parent)
            {
                transform *= poses[index].About(data.Bones[index].Pivot);
                alpha *= poses[index].Alpha;
            }
            list.Transform = transform * figureToView;
            list.DrawSprite(picture, tint.WithAlpha(alpha));
        }
        // Gives the list back its transform, so that later drawing is not placed by the last bone.
        list.Transform = nodeToView;
    }

    private static Span<BonePose> Sample(Span<BonePose> poses, SkeletonData data, in Playback playback)
    {
        // Apply adds to and multiplies what is there, and the buffer still holds an earlier call's
        // poses, so each must be reset first.
        for (var bone = 0; bone < poses.Length; bone++)
            poses[bone] = BonePose.Rest(data.Bones[bone]);
        playback.Animation?.Apply(poses, playback.Seconds, playback.Loops);
        return poses;
    }
}
