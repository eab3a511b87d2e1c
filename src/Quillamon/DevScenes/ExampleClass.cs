/*
 * Puts one force field beside a bursting particle emitter and lets a panel tune the field while
 * the particles fly. OnStart places the field, sets up and starts the emitter, then hands OnGui to
 * the panel. Each pass of OnGui draws its controls from the field's current values and stores what
 * they return, so the field itself is the only state.
 */
namespace Quillamon.DevScenes;

/// <summary>A playground: a curtain of particles rises through a force field whose every setting is on a panel.</summary>
public sealed class ExampleClass : Component
{
    private static readonly string[] ShapeNames = Enum.GetNames<ForceFieldShape>();

    public GuiPanel panel = null!;

    /// <summary>The panel's controls read and write its settings directly.</summary>
    public ForceField m_ForceField { get; } = new() { Pitch = 90, EndRange = 3 };

    protected override void OnStart()
    {
        // Hangs from the parent, so moving this node to (0, -4) does not carry the field along;
        // this node must have a parent.
        Node.Parent!.Add(new Node("ForceField").At(0, 2).With(m_ForceField));
        var particles = Node.At(0, -4).Turned(0).Get<ParticleSystem>();
        // Bursts alone emit: 200 every 0.1 s is 2,000 a second, so the cap equals 50 seconds of
        // emission.
        particles.Style = particles.Style with
        {
            Size = (0.05f, 0.2f),
            Speed = (1.5f, 2.5f),
            MaxParticles = 100_000,
            Rate = 0,
            Bursts = [new Burst(200, Every: 0.1f)],
            Loops = true,
            Emitter = Emitter.Edge(halfLength: 5) with { IsEven = true, Jitter = 0.1f, Spread = 0.05f * 180 },
            FeelsForceFields = true,
        };
        particles.Play();
        panel.Controls = OnGui;
    }

    /// <summary>
    /// The label ends at x 165, where the slider begins. A narrower width leaves room for more
    /// sliders: at 40 the first ends at 205, and the next can start at 210.
    /// </summary>
    private static float Row(GuiPanel gui, float y, string label, float value, float min, float max, float width = 100)
    {
        gui.Label(new(25, y, 140, 30), label);
        return gui.Slider(new(165, y + 5, width, 30), value, min, max);
    }

    private void OnGui(GuiPanel gui)
    {
        var field = m_ForceField;
        // Casting between index and shape holds only while the enum's values run from 0 without
        // gaps.
        field.Shape = (ForceFieldShape)gui.SelectionGrid(new(25, 25, 400, 25), (int)field.Shape, ShapeNames, perRow: 4);
        field.StartRange = Row(gui, 80, "Start Range", field.StartRange, 0, 2);
        // The two ranges meet at 2, so the sliders cannot put the end before the start.
        field.EndRange = Row(gui, 120, "End Range", field.EndRange, 2, 3);
        field.Direction = new Vector3(
            Row(gui, 160, "Direction", field.Direction.X, -1, 1, width: 40),
            gui.Slider(new(210, 165, 40, 30), field.Direction.Y, -1, 1),
            gui.Slider(new(255, 165, 40, 30), field.Direction.Z, -1, 1));
        field.Gravity = Row(gui, 200, "Gravity", field.Gravity, -0.05f, 0.05f);
        field.GravityFocus = Row(gui, 240, "Gravity Focus", field.GravityFocus, 0, 1);
        field.RotationSpeed = Row(gui, 280, "Rotation Speed", field.RotationSpeed, -10, 10);
        field.RotationAttraction = Row(gui, 320, "Rotation Attraction", field.RotationAttraction, 0, 0.01f);
        field.RotationRandomness = new Vector2(
            Row(gui, 360, "Rotation Randomness", field.RotationRandomness.X, 0, 1, width: 60),
            gui.Slider(new(230, 365, 60, 30), field.RotationRandomness.Y, 0, 1));
        field.Drag = Row(gui, 400, "Drag", field.Drag, 0, 20);
        field.MultiplyDragByParticleSize =
            gui.Toggle(new(25, 440, 220, 30), field.MultiplyDragByParticleSize, "Multiply Drag by Particle Size");
        field.MultiplyDragByParticleVelocity =
            gui.Toggle(new(25, 480, 220, 30), field.MultiplyDragByParticleVelocity, "Multiply Drag by Particle Velocity");
    }
}
