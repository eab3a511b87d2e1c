namespace Quillamon.Platform.Animation;

/// <summary>One named movement of a skeleton. Its tracks' times are shares of its duration, from 0 to 1.</summary>
public sealed class BoneAnimation(string name, float duration, ValueTrack[] values, PieceTrack[] pieces)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    /// <summary>Adds the animation's state at a time to the poses.</summary>
    internal void Apply(Span<BonePose> poses, float seconds, bool loops)
    {
        var progress = loops ? seconds / duration % 1 : Math.Min(seconds / duration, 1);
        foreach (var track in values)
            poses[track.Bone].Apply(track.Channel, track.Curve.At(progress));
        foreach (var track in pieces)
            poses[track.Bone].Piece = track.Pieces[Curve.KeyAt(track.Times, progress)];
    }
}

/// <summary>Moves one channel of the bone at an index.</summary>
public sealed record ValueTrack(int Bone, BoneChannel Channel, Curve Curve);

/// <summary>Swaps the piece that a bone shows; the empty name shows nothing.</summary>
public sealed record PieceTrack(int Bone, float[] Times, string[] Pieces);
