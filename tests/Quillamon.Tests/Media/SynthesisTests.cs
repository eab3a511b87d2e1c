/*
 * Renders the sound recipes and checks the samples by calculation, with no listening. One test
 * builds the scenes and levels to gather the clips they ask for; the others work on the recipes
 * and on what Synthesiser.Render makes of them. FaultOf judges a single clip and returns null when
 * it finds nothing wrong.
 */
using Quillamon.Media.Synthesis;

namespace Quillamon.Tests.Media;

public sealed class SynthesisTests
{
    private static readonly RecipeBook Book = new(ContentFolder.PathOf("sounds"));

    [Fact]
    public void Every_clip_that_a_scene_or_a_level_names_has_a_recipe()
    {
        using var game = GameDriver.Start();
        foreach (var build in SceneList.ForDevelopers.Values)
            build();
        foreach (var level in Enumerable.Range(1, Controller.GetTotalLevel(GameMode.Normal)))
            LevelBuilder.BuildMap(LevelFile.Load(level), level);

        // Building is enough to make scenes and levels ask for their clips. Only names without a
        // recipe are left over; a recipe that nobody asked for passes.
        Assert.Empty(Sounds.Requested.Select(clip => clip.Name).Except(Book.Recipes.Keys));
    }

    [Fact]
    public void Every_clip_is_audible_prompt_unclipped_and_its_own()
    {
        var clips = Book.Recipes.AsParallel().Select(entry =>
        {
            var samples = Synthesiser.Render(entry.Value);
            return (entry.Key, Fault: FaultOf(entry.Value, samples),
                Hash: Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(samples.Bytes)));
        }).ToList();

        Assert.Empty(clips.Where(clip => clip.Fault is not null).Select(clip => $"{clip.Key} {clip.Fault}"));
        Assert.Distinct(clips.Select(clip => clip.Hash));
    }

    [Fact]
    public void Music_has_its_length_and_no_line_runs_past_its_loop()
    {
        foreach (var (name, piece) in Book.Recipes.Where(entry => entry.Value.Music))
        {
            // Loop and notes are counted in steps, and Step is the length of one in seconds: with
            // a Step of 0.25, 25 seconds take a loop of 100.
            Assert.True(piece.Loop * piece.Step >= (name.StartsWith("ambience", StringComparison.Ordinal) ? 45 : 25), name);
            Assert.All(piece.Layers.SelectMany(layer => Score.Read(layer, piece)), note =>
                Assert.True(note.Start + note.Length <= piece.Loop, name));
        }
    }

    /// <summary>
    /// The note "2" is a place in the chord: in Am it gives C, at 261.63 Hz.
    /// </summary>
    [Theory]
    [InlineData(Wave.Sine, "A4", 440), InlineData(Wave.Saw, "Bb2", 116.54), InlineData(Wave.Pluck, "G5", 783.99),
        InlineData(Wave.Pluck, "2", 261.63)]
    public void Notes_are_in_tune(Wave wave, string note, double hertz)
    {
        var layer = new Layer { Wave = wave, Notes = [note] };
        var samples = Synthesiser.Render(new Recipe { Layers = [layer], Chords = ["Am"], Step = 0.5f, Room = 0 }).Values.ToArray();

        // Correlates the samples with a pure tone that lies the given number of cents off the
        // wanted pitch. The sum is largest where the two frequencies agree.
        double Strength(int cents) => Complex.Abs(samples.Index().Aggregate(Complex.Zero, (sum, sample) =>
            sum + Complex.FromPolarCoordinates(sample.Item,
                Math.Tau * hertz * Math.Pow(2, cents / 1200.0) * sample.Index / Samples.Rate)));

        // Tries -120 to 120 cents in steps of 4, so the strongest has to be the exact pitch or one
        // of its neighbours.
        Assert.InRange(Enumerable.Range(-30, 61).Select(step => step * 4).MaxBy(Strength), -4, 4);
    }

    private static string? FaultOf(Recipe recipe, Samples samples)
    {
        var values = samples.Values.ToArray();
        // Widened to int because Math.Abs throws on the lowest short.
        var peak = values.Max(value => Math.Abs((int)value));
        if (peak is < short.MaxValue / 16 or > short.MaxValue * 9 / 10)
            return $"peaks at {peak}";
        // A looped clip is judged by its seam alone: the jump from its last frame to its first may
        // be at most 1.5 times the steepest step near the start. With a steepest step of 400, a
        // jump of 600 still passes.
        if (recipe.Loop > 0)
        {
            var steepestNearby = Enumerable.Range(0, 200).Max(i => Math.Abs(values[i + samples.Channels] - values[i]));
            return Math.Abs(values[0] - values[^samples.Channels]) > steepestNearby * 1.5 ? "has a seam" : null;
        }
        // With a peak of 5000, a value above 100 has to come within the first Rate / 100 values.
        if (Array.FindIndex(values, value => Math.Abs((int)value) > peak / 50) > Samples.Rate / 100)
            return "starts late";
        return values[^8..].Any(value => Math.Abs((int)value) > 8) ? "ends with a click" : null;
    }
}
