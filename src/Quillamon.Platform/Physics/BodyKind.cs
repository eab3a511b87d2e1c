namespace Quillamon.Platform.Physics;

/// <summary>What moves a body: forces, the game's own hand, or nothing.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
