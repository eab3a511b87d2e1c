namespace Quillamon.Objects;

/// <summary>A target star in the shape of a sweet, which keeps its own picture.</summary>
public sealed class Xmas_Candy : Star
{
    public override void SetColor() { }
}
