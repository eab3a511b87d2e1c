/*
 * Plays a small test rig and the game's own rigs in a live engine and checks which animation is
 * current and what is drawn. Time passes only through NameAfter, which steps whole frames; the
 * drawing tests mostly jump with Seek and read the vertices of a fresh draw list. xUnit builds a
 * new instance for each test case, so the engine, the skeleton and its queue belong to one case
 * and Dispose ends them.
 */
using Quillamon.Content.Files;
using Quillamon.Platform.Animation;
using Quillamon.Platform.Graphics;
using Quillamon.Platform.Hosting;
using Quillamon.Platform.Scenes;
using Quillamon.Platform.Timing;

namespace Quillamon.Tests.Animation;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The hand stands before its parent, so bones need no order. Lengths are 64 to a world unit
    /// with y downwards: the pivot at -64 is one unit up. The keys of "hand.piece" are fractions of
    /// the duration, so "0.9" hides the foot 0.45 s into the swing. The refusal cases edit this
    /// text by exact match, spacing included.
    /// </summary>
    private const string Rig = """
        {
          "bones": [{ "name": "hand", "parent": "arm", "piece": "foot" }, { "name": "arm", "pivot": [0, -64] }],
          "skins": { "plain": ["characters/shared"] },
          "animations": {
            "rest": { "duration": 1 },
            "slide": { "duration": 1, "arm.x": [0, 64] },
            "swing": { "duration": 0.5, "arm.turn": 90, "hand.piece": { "0": "foot", "0.9": "" } }
          }
        }
        """;

    private readonly Engine engine = new(new EngineOptions());
    private readonly Skeleton skeleton = new(Rigs.Parse("test", Rig));

    public SkeletonTests() => engine.Scenes.Root.Add(new Node("Figure").With(skeleton));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_queued_animation_counts_its_delay_from_the_start_of_the_one_before()
    {
        // At double speed the slide ends at 0.5 s. The delay of 0.8 s counts from there, so the
        // rest starts at 1.3 s although the swing is over at 1.0. The checks fall at 0.45, 0.55,
        // 1.25 and 1.35 s.
        skeleton.Play("slide", loop: false, speed: 2);
        skeleton.Queue("swing", loop: false);
        skeleton.Queue("rest", loop: true, delay: 0.8f);

        Assert.Equal("slide", NameAfter(0.45f));
        Assert.Equal("swing", NameAfter(0.1f));
        Assert.Equal("swing", NameAfter(0.7f));
        Assert.Equal("rest", NameAfter(0.1f));
    }

    [Fact]
    public void Playing_drops_the_queue_unless_the_name_is_missing()
    {
        skeleton.Play("swing", loop: false);
        skeleton.Queue("slide", loop: false);
        skeleton.Queue("swing", loop: false);
        // The unknown name throws without touching the queue, so the slide still follows the swing
        // at 0.5 s.
        Assert.Throws<KeyNotFoundException>(() => skeleton.Play("dance", loop: true));
        Assert.Equal("slide", NameAfter(0.6f));

        skeleton.Play("rest", loop: false);
        Assert.Equal("rest", NameAfter(3));
    }

    [Theory]
    [InlineData(false, "swing"), InlineData(true, "rest")]
    public void Only_a_real_time_skeleton_moves_while_the_game_is_stopped(bool usesRealTime, string expected)
    {
        Time.Scale = 0;
        skeleton.UsesRealTime = usesRealTime;
        skeleton.Play("swing", loop: false);
        skeleton.Queue("rest", loop: true);
        // One second of frames outlasts the half-second swing, so the rest is reached only if real
        // time drives the skeleton.
        Assert.Equal(expected, NameAfter(1));
    }

    [Fact]
    public void A_piece_follows_its_parent_and_blends_between_animations()
    {
        var rest = Corner();
        skeleton.Play("slide", loop: true);
        // A loop wraps: 1.25 s is a quarter into the slide, which is 16 of 64, or 0.25 units.
        skeleton.Seek(1.25f);
        Assert.Equal(rest.X + 0.25f, Corner().X, 0.001f);

        skeleton.Play("rest", loop: true);
        // The new animation blends in from the pose left behind: after 0.05 s half of the 0.25 is
        // left.
        NameAfter(0.05f);
        Assert.Equal(rest.X + 0.125f, Corner().X, 0.01f);

        // A clockwise quarter turn about the point one unit above the origin.
        skeleton.Play("swing", loop: false);
        // Seek also ends the blend, or a remnant of the slide would spoil the exact turn.
        skeleton.Seek(0);
        Assert.True(Vector2.Distance(new Vector2(rest.Y - 1, 1 - rest.X), Corner()) < 0.001f);
        // Past its end an animation that does not loop holds its last pose, and there the only
        // piece is hidden.
        skeleton.Seek(2);
        Assert.Empty(Picture());
    }

    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"", "bone \"hand\": there is no bone \"leg\"")]
    [InlineData("\"name\": \"arm\",", "\"name\": \"arm\", \"parent\": \"hand\",", "circle")]
    [InlineData("arm.x", "arm.z", "animation \"slide\", \"arm.z\"")]
    [InlineData("\"0.9\": \"\"", "\"0.9\": \"claw\"", "no skin has a piece \"claw\"")]
    [InlineData("\"0.9\"", "\"1.5\"", "animation \"swing\", \"hand.piece\"")]
    [InlineData("[0, 64]", "[]", "animation \"slide\"")]
    [InlineData("0.5", "0", "needs a duration")]
    public void A_wrong_rig_is_refused_with_its_file_and_the_place(string right, string wrong, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Rigs.Parse("test", Rig.Replace(right, wrong, StringComparison.Ordinal)));
        Assert.StartsWith("rigs/test.json", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_rig_draws_every_animation_in_every_skin()
    {
        foreach (var file in Directory.GetFiles(ContentFolder.PathOf("rigs")))
        {
            var rig = Rigs.Get(Path.GetFileNameWithoutExtension(file));
            foreach (var (skin, animation) in rig.Skins.SelectMany(skin => rig.Animations.Keys.Select(name => (skin.Name, name))))
            {
                skeleton.SetData(rig, skin);
                skeleton.Play(animation, loop: false);
                skeleton.Seek(skeleton.CurrentDuration / 2);
                Assert.True(Picture().Length > 0, $"{rig.Name} as {skin} shows nothing in {animation}");
            }
        }
    }

    private string? NameAfter(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Time.FramesPerSecond); frame++)
            engine.StepFrame();
        return skeleton.CurrentName;
    }

    /// <summary>
    /// Needs something on screen: with an empty picture the index throws.
    /// </summary>
    private Vector2 Corner() => Picture()[0].Position;

    private Vertex[] Picture()
    {
        var list = new DrawList();
        engine.Draw(list);
        return list.Vertices.ToArray();
    }
}
