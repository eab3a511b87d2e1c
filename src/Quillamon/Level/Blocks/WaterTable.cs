namespace Quillamon.Level;

/// <summary>What water does to blocks and crates: metal sinks, plastic hangs where it is, wood rises.</summary>
public static class WaterTable
{
    public static void Watered(Body body, BlockMaterial material)
    {
        (body.Drag, body.GravityScale) = material switch
        {
            BlockMaterial.Metal => (4, 1),
            BlockMaterial.Plastic => (3, 0),
            _ => (3, -1),
        };
        body.AngularDrag = 0.1f;
    }

    /// <summary>The gravity that the water gave stays: wood that surfaces keeps rising, and levels are built on that.</summary>
    public static void ExitWater(Body body) => (body.Drag, body.AngularDrag) = (0, 0.05f);
}
