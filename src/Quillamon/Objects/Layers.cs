namespace Quillamon.Objects;

/// <summary>The physics layers that level objects tell apart.</summary>
public static class Layers
{
    public const int Water = 4;

    /// <summary>The links of a solid rope, which meet everything but other ropes.</summary>
    public const int SolidRope = 8;

    /// <summary>Meets nothing.</summary>
    public const int Rope = 12;
}
