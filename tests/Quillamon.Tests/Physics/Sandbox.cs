/*
 * Gives physics tests an engine and short calls for filling it with shapes, cutting them and
 * letting time pass. Everything added hangs under one Level node, so NewLevel can clear the scene
 * by destroying that node while the engine lives on. Nodes and bodies from before that call must
 * not be used afterwards.
 */
namespace Quillamon.Tests.Physics;

/// <summary>A bare engine with shorthand for putting shapes into it.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly Engine engine = new(new EngineOptions());

    public Node Level { get; private set; }

    public Sandbox() => Level = engine.Scenes.Root.Add(new Node("Level"));

    public static Vector2[] Outline(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public void NewLevel()
    {
        Level.Destroy();
        Level = engine.Scenes.Root.Add(new Node("Level"));
    }

    public Node Add(Vector2 at, params Component[] components) => Level.Add(new Node("Thing").At(at).With(components));

    public Node Ground(Vector2[] outline) => Add(default, new PolygonCollider { Points = outline });

    public Node Ground(float left, float bottom, float right, float top) => Ground(new Rect(left, bottom, right, top).Corners());

    public Body Block(float left, float bottom, float right, float top)
    {
        var rect = new Rect(left, bottom, right, top);
        // The node stands at the centre and the outline is laid around the origin, so a block's
        // Position is its middle.
        return Add(rect.Centre, new Body(), new PolygonCollider { Points = Rect.Centred(rect.Size).Corners() }, new Sliceable())
            .Get<Body>();
    }

    /// <summary>The pieces, from left to right.</summary>
    public Body[] Cut(Vector2 from, Vector2 to) =>
        [.. Slicer.Cut(from, to, LayerMask.Of(0)).Select(piece => piece.Get<Body>()).OrderBy(body => body.Position.X)];

    public void Run(float seconds, Action? eachFrame = null)
    {
        // A fraction of a frame counts as a whole one: 0.01 s at 60 frames a second is 0.6, which
        // runs one frame.
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            eachFrame?.Invoke();
            engine.StepFrame();
        }
    }

    public void Dispose() => engine.Dispose();
}
