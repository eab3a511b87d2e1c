/*
 * Builds two log scenes from floating blocks, each around one component that writes.
 * DevStage.Console fills that component's write field through an out argument, so the component
 * has to exist before its console is built, and the field is set by the time the scene is
 * returned.
 */
using Quillamon.DevScenes;

namespace Quillamon.Content.Scenes;

/// <summary>The two scenes that write to the log. Each shows a block above what was written about it.</summary>
public static class InspectionScenes
{
    private static readonly Vector2[] Square = Rect.Centred(Vector2.One).Corners();
    private static readonly Vector2[] Triangle = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    public static Node Fields()
    {
        var logger = new TestConvert();
        var block = FloatingBlock("Block", Rect.Centred(new Vector2(3, 1.2f)).Corners()).At(0, 5.4f);
        var world = new Node("Logger").With(logger).With(new Node("Level").With(new Node("Blocks").With(block)));
        return DevStage.Build("COMPONENT FIELDS", world, DevStage.Console(out logger.write, height: 280, Log.Debug).At(0, -30));
    }

    public static Node Records()
    {
        // The first and last templates share one outline and differ in their builder; the last two
        // share a builder type and differ in outline.
        var manager = new LevelDataManager
        {
            templates =
            [
                FloatingBlock("Block", Square).With(new BlockObjectBuilder()),
                FloatingBlock("Wedge", Triangle).With(new BlockPolygonObjectBuilder()),
                FloatingBlock("Polygon", Square).With(new BlockPolygonObjectBuilder()),
            ],
        };
        var world = new Node("Level Data").At(-1, 3).With(manager);
        return DevStage.Build("OBJECT RECORDS", world, DevStage.Console(out manager.write, height: 190, Log.Info).At(0, -80));
    }

    private static Node FloatingBlock(string name, Vector2[] outline)
    {
        // The body is read from the node that Build returns; without gravity the block is not
        // pulled down from its place.
        var block = new BlockObject { Points = outline }.Build().Named(name);
        block.Get<Body>().GravityScale = 0;
        return block;
    }
}
