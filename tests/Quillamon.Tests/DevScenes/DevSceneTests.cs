/*
 * Opens the developer scenes one at a time through GameDriver and works them as a user would, with
 * keys and clicks, then reads the results from nodes, overlay text, the log and the list of played
 * sounds. Open picks a scene by its key in SceneList.ForDevelopers and starts it as a new player.
 */
using System.Text.Json.Nodes;
using Quillamon.DevScenes;
using Quillamon.Driver;

namespace Quillamon.Tests.DevScenes;

public sealed class DevSceneTests
{
    [Fact]
    public void Retro_effects_run_their_course_and_the_sounds_come_round_after_thirty()
    {
        using var game = Open("retro");
        var fallen = game.Find("GAME OVER/Figure");
        game.Press(Key.Digit3);
        game.Run(1.5f);
        // This press comes while the figure is still down from the first. The sounds checked below
        // hold a single retroGameOver1, so it must not start the effect again.
        game.Press(Key.Digit3);
        Assert.True(fallen.LocalPosition.Y < 0);
        game.Run(0.55f);
        Assert.Equal((Vector2.Zero, 0f), (fallen.LocalPosition, fallen.LocalRotation));

        // One press more than there are laser sounds: i = 29 gives retroLaser30, and i = 30 wraps
        // round to retroLaser1.
        for (var i = 0; i < 31; i++)
            game.Press(Key.Digit4);
        game.RunUntilHidden("Muzzle/Shot", seconds: 1);
        // The key is held, not tapped, and one second of that must give two jump sounds.
        game.Engine.Input.SetKey(Key.Digit1, isDown: true);
        game.Run(1);

        var sounds = game.Sounds.Played.Select(sound => sound.Name);
        Assert.Equal(
            ["retroGameOver1", .. Enumerable.Range(0, 31).Select(i => $"retroLaser{i % 30 + 1}"), "retroJump1", "retroJump2"], sounds);

        // R replaces the scene, so the old figure is destroyed by the next step, and nothing has
        // been written to the store.
        game.Press(Key.R);
        game.Step();
        Assert.True(fallen.IsDestroyed);
        Assert.Empty(game.Engine.Options.Store.Values);
    }

    [Fact]
    public void Every_control_of_the_force_field_changes_where_the_particles_go()
    {
        (int X, int Y)[] controls =
        [
            (175, 37), (375, 37), (260, 95), (170, 135), (200, 175), (290, 175), (170, 215), (260, 255), (170, 295), (170, 335),
            (220, 375), (285, 375), (260, 415), (35, 455), (35, 495),
        ];
        var untouched = ParticlesAfter((520, 900));

        Assert.All(controls, control => Assert.NotEqual(untouched, ParticlesAfter(control)));
        // A click at a second empty spot must give exactly the same sum. This shows that runs
        // repeat exactly and that the differences above come from the controls, not from clicking
        // as such.
        Assert.Equal(untouched, ParticlesAfter((520, 800)));
    }

    [Fact]
    public void The_field_logger_lists_each_component_of_the_great_grandchild_with_its_public_fields_as_debug_lines()
    {
        using var game = Open("fields");

        var lines = game.TextsOf("Overlay").Single(text => text.StartsWith("COM ", StringComparison.Ordinal)).Split('\n');
        Assert.Equal(["COM 0 : Body", "COM 1 : PolygonCollider", "COM 2 : Sliceable", "COM 3 : Block", "FIELD 3 0 :Default"], lines[..5]);
        Assert.Equal("COM 5 : PolygonRenderer", lines[^1]);
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void The_record_harness_builds_its_first_record_and_writes_both()
    {
        using var game = Open("records");

        var block = Assert.Single(game.All<Block>());
        Assert.Equal((BlockType.Green, 10f, new Vector2(2, 3)), (block.type, block.GetRigidbody().Mass, block.Node.LocalScale));
        Assert.Equal(45, block.Node.LocalRotation, 0.01);
        // The log's only line is a JSON array of both records, and index 1 is the second. Its
        // slots are always written as ten, with null for the seven that are not set.
        var second = JsonNode.Parse(Assert.Single(game.Log.Lines))![1]!;
        Assert.Equal("[5,false,10,null,null,null,null,null,null,null]", second["additionalDatas"]!.ToJsonString());

        var polygon = game.Get<LevelDataManager>().templates[2];
        Node Build(params object?[] slots) =>
            ObjectBuilderHandler.GetObject(new ObjectData { template = polygon, additionalDatas = slots });
        // A null fourth slot gives a polygon without points instead of failing, whereas a string
        // in the second slot, where a bool belongs, throws.
        Assert.Empty(Build(5L, true, 1f, null).Get<PolygonCollider>().Points);
        Assert.Throws<InvalidCastException>(() => Build(5, "yes", 1f));
    }

    private static GameDriver Open(string scene) =>
        GameDriver.Start(
            new DriverOptions { Scenes = [SceneList.ForDevelopers[scene]], FirstScene = 0, IsWatched = true, IsNewPlayer = true });

    /// <summary>Clicks a point of the window while every force is at work, and sums up where the particles are later.</summary>
    private static Vector2 ParticlesAfter((int X, int Y) click)
    {
        using var game = Open("forcefield");
        var force = game.Get<ForceField>();
        (force.Gravity, force.RotationSpeed, force.RotationAttraction, force.Drag) = (0.03f, 5, 0.005f, 0.1f);
        // Turns window pixels, counted from the top left, into view units counted from the centre
        // with y upwards: (520, 900) becomes (250, -420) before the division.
        game.ClickAt(new Vector2(click.X - 270, 480 - click.Y) / View.ArtPixelsPerUnit);
        game.Run(3);
        return game.Get<ParticleSystem>().Particles.ToArray().Aggregate(Vector2.Zero, (sum, particle) => sum + particle.Position);
    }
}
