namespace Quillamon.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> built = [];
    private readonly Engine engine;

    public SceneLoadTests()
    {
        engine = new Engine(new EngineOptions { Scenes = [() => new Node("Boot"), SceneParts.Of(Parts)] });
        engine.StepFrame();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_loaded_behind_a_bar_is_built_a_part_a_frame_and_the_rest_at_once_when_it_may_take_over()
    {
        var load = engine.Scenes.LoadHeld(1);
        engine.StepFrame();
        engine.StepFrame();
        Assert.Equal(["a", "b"], built);
        Assert.True(load.Progress < SceneLoad.Ready);

        load.AllowActivation = true;
        engine.StepFrame();
        Assert.Equal(["a", "b", "c"], built);
        Assert.Equal((1, "Scene"), (engine.Scenes.ActiveIndex, engine.Scenes.Root.Children[^1].Name));
    }

    [Fact]
    public void A_scene_loaded_at_once_is_built_whole_in_the_next_frame()
    {
        engine.Scenes.Load(1);
        engine.StepFrame();
        Assert.Equal(["a", "b", "c"], built);
        Assert.Equal(1, engine.Scenes.ActiveIndex);
    }

    private IEnumerable<Node?> Parts()
    {
        foreach (var part in new[] { "a", "b", "c" })
        {
            built.Add(part);
            yield return null;
        }
        yield return new Node("Scene");
    }
}
