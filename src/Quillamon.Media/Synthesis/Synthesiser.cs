/*
 * Play turns each layer into strikes, rendered notes with a start, gain and pan; Mix sums them
 * into a channel, Room adds echoes, and Mastering sets the level and the end. One random source,
 * seeded by the recipe, runs through scattering, noise and touch, so the order of draws is part of
 * the sound: an added or moved draw changes what follows it.
 */
namespace Quillamon.Media.Synthesis;

/// <summary>Plays a recipe's layers into a clip. It keeps no state, so any thread may call it.</summary>
public static class Synthesiser
{
    private const float EffectRoomSeconds = 0.7f;
    private const float MusicRoomSeconds = 1.6f;
    private const int StereoSpread = 37;

    /// <summary>How much softer than written a note of music may be played.</summary>
    private const float Touch = 0.18f;

    public static Samples Render(Recipe recipe)
    {
        var random = new Random(recipe.Seed);
        // The list makes Play run once; the strikes are read several times below, and a second run
        // would draw other random numbers.
        var strikes = recipe.Layers.SelectMany(layer => Play(layer, recipe, random)).ToList();
        var roomSeconds = recipe.Music ? MusicRoomSeconds : EffectRoomSeconds;
        var loop = recipe.Loop > 0 ? Samples.Count(recipe.Loop * recipe.Step / recipe.Speed) : 0;
        // The added tail gives the echoes time to ring out; for a loop, Mastering folds it back
        // onto the start. Without a single note, Max throws.
        var length = Math.Max(loop, strikes.Max(strike => strike.Start + strike.Note.Length)) + Samples.Count(roomSeconds);
        var channels = new float[recipe.Music ? 2 : 1][];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = Mix(strikes, length, side: recipe.Music ? channel * 2 - 1 : 0);
            Room.Add(channels[channel], recipe.Room, roomSeconds, channel * StereoSpread);
        }

        return Mastering.Finish(channels, loop, recipe);
    }

    private static IEnumerable<Strike> Play(Layer layer, Recipe recipe, Random random)
    {
        var step = (layer.Step > 0 ? layer.Step : recipe.Step) / recipe.Speed;
        var tone = layer with { Decay = layer.Decay / recipe.Speed };
        var scatter = layer.Scatter;
        // Grains and notes of equal pitch and length share one array, so Mix must only read it.
        var rendered = new Dictionary<(float Hertz, int Length), float[]>();
        foreach (var note in Score.Read(layer, recipe))
        {
            var start = (note.Start + (note.Start % 2 == 1 ? recipe.Shuffle : 0)) * step;
            for (var grain = 0; grain < Math.Max(1, scatter.Count); grain++)
            {
                // Grain 2 of 4 with a draw of 0.5 lands at 0.5; a Fade of 1 squares that to 0.25,
                // so grains crowd towards the start. Grain 0 falls exactly on the note.
                var along = grain == 0 ? 0 : MathF.Pow((grain + random.NextSingle() - 0.5f) / scatter.Count, 1 + scatter.Fade);
                var shift = Score.Ratio(recipe.Transpose + layer.Transpose + (random.NextSingle() * 2 - 1) * scatter.Semitones);
                var key = (Hertz: note.Hertz * shift, note.Length);

                // Noise has no pitch, so its filters follow the transposition instead.
                var brightness = tone.Wave == Wave.Noise ? shift : 1;
                if (!rendered.TryGetValue(key, out var samples))
                    rendered[key] = samples = NoteRenderer.Render(tone, key.Hertz, note.Length * step, brightness, random);
                var touch = recipe.Music || grain > 0 ? 1 - random.NextSingle() * Touch : 1;
                var gain = layer.Gain * note.Force * touch * (1 - along * scatter.Fade);
                yield return new Strike(samples, Samples.Count(start + along * scatter.Seconds / recipe.Speed), gain, layer.Pan);
            }
        }
    }

    private static float[] Mix(List<Strike> strikes, int length, int side)
    {
        var mix = new float[length];
        foreach (var (note, start, gain, pan) in strikes)
        {
            // The squares of the left and right levels have the same sum at any pan: 0.5 gives
            // 0.71 and 1.22 times the gain. Mono has side 0, which ignores pan.
            var level = gain * MathF.Sqrt(1 + pan * side);
            for (var i = 0; i < note.Length; i++)
                mix[start + i] += note[i] * level;
        }

        return mix;
    }

    private readonly record struct Strike(float[] Note, int Start, float Gain, float Pan);
}
