namespace Quillamon.Platform.Particles;

/// <summary>The solid within which a <see cref="ForceField"/> acts. A cylinder stands on the field's y axis.</summary>
public enum ForceFieldShape
{
    Sphere = 0,
    Hemisphere = 1,
    Cylinder = 2,
    Box = 3,
}
