/*
 * Builds a test stage from a GUI panel, a particle system and a camera. An ExampleClass component
 * joins the first two: it sits on the particles' node and holds the panel, while the panel hangs
 * on a node of its own, so the panel has to be created before the world.
 */
using Quillamon.DevScenes;

namespace Quillamon.Content.Scenes;

/// <summary>The force-field playground.</summary>
public static class ForceFieldScene
{
    /// <summary>Far enough back to see the whole edge that the particles rise from.</summary>
    private const float CameraSize = 9.5f;

    public static Node Build()
    {
        var panel = new GuiPanel(new GuiSkin
        {
            Cell = Art.Get(ArtOf(Hue.Blue)),
            SelectedCell = Art.Get(ArtOf(Hue.Orange)),
            Track = Art.Get("ui/bar_green"),
            Knob = Art.Get("ui/dot"),
            Box = Art.Get("ui/well"),
            Tick = Art.Get(Icons.Tick),
            TextOutline = Palette.Ink,
        });
        var particles = new ParticleSystem(new ParticleStyle
        {
            Sprites = [Art.Get("ui/circle")],
            Colors = [Color.Hex(0x58b6f0, 0.7f), Color.Hex(0x9b7ff0, 0.7f), Color.Hex(0x58d8f0, 0.7f)],
            Lifetime = 5,
            AlphaOverLife = OverLife.Linger,
        });
        var world = new Node("World").With(new Node("Particles").With(particles, new ExampleClass { panel = panel }));
        // Raised to y = 3.2, so that the view is centred above the origin, where the particles'
        // node stands.
        var camera = new Node("Main Camera").At(0, 3.2f).With(new Camera { Size = CameraSize });
        return DevStage.Build("FORCE FIELD", world, new Node("Panel").With(panel), camera);
    }
}
