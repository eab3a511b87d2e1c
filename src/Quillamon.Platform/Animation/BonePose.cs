namespace Quillamon.Platform.Animation;

/// <summary>What an animation can change about a bone.</summary>
public enum BoneChannel
{
    X,
    Y,

    /// <summary>Degrees, clockwise as in the drawings.</summary>
    Turn,
    Width,
    Height,

    /// <summary>Width and height together.</summary>
    Size,
    Alpha,
}

/// <summary>How far a bone is from the way it was drawn, in art pixels with y down.</summary>
internal record struct BonePose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha, string? Piece)
{
    public static BonePose Rest(Bone bone) => new(Vector2.Zero, 0, Vector2.One, 1, bone.Piece);

    /// <summary>The piece changes at once, and a turn takes the short way round.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Shift, to.Shift, t),
        from.Turn + Angles.AroundZero(to.Turn - from.Turn) * t,
        Vector2.Lerp(from.Scale, to.Scale, t),
        from.Piece == to.Piece ? float.Lerp(from.Alpha, to.Alpha, t) : to.Alpha,
        to.Piece);

    public void Apply(BoneChannel channel, float value)
    {
        switch (channel)
        {
            case BoneChannel.X: Shift += new Vector2(value, 0); break;
            case BoneChannel.Y: Shift += new Vector2(0, value); break;
            case BoneChannel.Turn: Turn += value; break;
            case BoneChannel.Width: Scale *= new Vector2(value, 1); break;
            case BoneChannel.Height: Scale *= new Vector2(1, value); break;
            case BoneChannel.Size: Scale *= value; break;
            case BoneChannel.Alpha: Alpha *= value; break;
        }
    }

    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
        * Matrix3x2.CreateTranslation(Shift);
}
