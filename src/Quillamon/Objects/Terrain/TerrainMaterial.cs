namespace Quillamon.Objects;

/// <summary>What a piece of ground is made of, to the eye.</summary>
/// <param name="Fill">A seamless tile.</param>
/// <param name="Shade">The tint that the fill darkens to with depth.</param>
public sealed record TerrainMaterial(Sprite Fill, Color Color, Color Shade);
