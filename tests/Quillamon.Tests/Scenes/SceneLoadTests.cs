/*
 * Checks how the engine builds a scene and swaps it in, over single frames. Scene 1 comes from
 * Parts, which records each finished part in one list, while its Arrival component records its own
 * calls in another. The constructor steps one frame, so Boot is already running when a test asks
 * for scene 1.
 */
namespace Quillamon.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> built = [];
    private readonly List<string> calls = [];
    private readonly Engine engine;

    public SceneLoadTests()
    {
        engine = new Engine(new EngineOptions { Scenes = [() => Labelled("Boot"), SceneParts.Of(Parts)], IsWatched = true });
        engine.StepFrame();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_loaded_behind_a_bar_is_built_a_part_a_frame_and_the_rest_at_once_when_it_may_take_over()
    {
        var load = engine.Scenes.LoadHeld(1);
        engine.StepFrame();
        engine.StepFrame();
        // Two frames have built two parts; the third part and the takeover wait until activation
        // is allowed, and then both fit into one frame.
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

    [Fact]
    public void A_scene_that_replaces_another_comes_in_a_step_a_frame_behind_the_old_picture_and_is_first_drawn_whole()
    {
        engine.Scenes.Load(1);
        // Select is lazy, so the four frames run only while the final check reads them. Clearing
        // the calls first ties each entry to its own frame.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            calls.Clear();
            engine.StepFrame();
            var picture = new DrawList();
            engine.Draw(picture);
            var shown = $"{string.Join(" ", calls)}: {TextsOf(picture)}";
            // True only in the frame before the new scene is first shown. The ordinary picture
            // still has Boot then, and the coming one already has the new text.
            if (!engine.IsFirstPictureNext)
                return shown;

            // The renderer gets the first picture's texts ready from this.
            engine.DrawComing(picture);
            return $"{shown}, next {TextsOf(picture)}";
        });

        Assert.Equal(["create enable: Boot", "start: Boot", "update: Boot, next Scene", "update: Scene"], frames);
    }

    private static string TextsOf(DrawList picture) =>
        string.Join(" ", picture.Commands.ToArray().Select(command => command.Text?.Markup).OfType<string>());

    private static Node Labelled(string name) => new Node(name).With(new Text { Value = name, Size = new Vector2(100, 20) });

    private IEnumerable<Node?> Parts()
    {
        foreach (var part in new[] { "a", "b", "c" })
        {
            built.Add(part);
            // A null marks the end of a part, where the engine may pause until the next frame; the
            // finished root comes last.
            yield return null;
        }
        yield return Labelled("Scene").With(new Arrival(calls));
    }

    private sealed class Arrival(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");
    }
}
