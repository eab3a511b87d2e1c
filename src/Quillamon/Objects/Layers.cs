namespace Quillamon.Objects;

/// <summary>The physics layers that level objects tell apart.</summary>
public static class Layers
{
    public const int Water = 4;

    /// <summary>The links of a solid rope, which meet everything but other ropes.</summary>
    public const int SolidRope = 8;

    /// <summary>Meets nothing.</summary>
    public const int Rope = 12;

    /// <summary>Ends a laser beam, and stops nothing else.</summary>
    public const int BeamStop = 20;

    /// <summary>Tells a new game's simulation which layers pass through each other.</summary>
    public static void SetUp()
    {
        World.IgnoreCollisions(SolidRope, SolidRope);
        for (var layer = 0; layer < LayerMask.Count; layer++)
        {
            World.IgnoreCollisions(Rope, layer);
            World.IgnoreCollisions(BeamStop, layer);
        }
    }
}
