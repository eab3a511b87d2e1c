namespace Quillamon.Objects;

/// <summary>The physics layers that level objects tell apart.</summary>
public static class Layers
{
    public const int Water = 4;
}
