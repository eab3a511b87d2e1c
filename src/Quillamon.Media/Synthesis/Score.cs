using System.Globalization;

namespace Quillamon.Media.Synthesis;

/// <summary>A note of a line; its start and length are in steps.</summary>
public readonly record struct Note(float Start, int Length, float Hertz, float Force);

/// <summary>
/// Reads a line of notes, a word for each step: a pitch ("F#4"), a tone of the current chord counted from its root ("1", "3"),
/// the layer's own pitch ("x"), several of those at once ("1+2+3"), a hold ("-") or a rest (".").
/// A closing "?" plays softly, and bar lines ("|") are only for the reader.
/// </summary>
public static class Score
{
    private const float SoftForce = 0.5f;

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static IEnumerable<Note> Read(Layer layer, Recipe recipe)
    {
        var chords = Words(recipe.Chords);
        var words = Enumerable.Repeat(Words(layer.Notes), layer.Repeat).SelectMany(line => line).ToArray();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            var start = layer.At + i;
            var bar = (int)start / recipe.StepsPerChord;
            var length = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var pitch in words[i].TrimEnd('?').Split('+'))
            {
                var hertz = pitch[0] switch
                {
                    'x' => layer.Hertz,
                    >= '1' and <= '9' => ChordTone(chords[bar % chords.Length], pitch[0] - '1', layer.Octave),
                    _ => Named(pitch),
                };
                yield return new Note(start, length, hertz, words[i].EndsWith('?') ? SoftForce : 1);
            }
        }
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    private static string[] Words(string[] lines) => string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static float Named(string pitch)
    {
        var (semitone, octave) = SplitRoot(pitch);
        return Hertz(semitone, int.Parse(octave, CultureInfo.InvariantCulture));
    }

    private static float ChordTone(string chord, int index, int octave)
    {
        var (root, quality) = SplitRoot(chord);
        var shape = ChordShapes[quality];

        // Roots from G up are taken an octave lower, which keeps an accompaniment in one register.
        var nearRoot = root >= 7 ? root - 12 : root;
        return Hertz(nearRoot + shape[index % shape.Length], octave + index / shape.Length);
    }

    private static (int Semitone, string Suffix) SplitRoot(string word)
    {
        var semitone = "C D EF G A B".IndexOf(word[0], StringComparison.Ordinal);
        if (semitone < 0)
            throw new FormatException($"'{word}' is neither a note nor a chord.");
        return word[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }

    private static float Hertz(int semitone, int octave) => 440 * Ratio(semitone - 9 + (octave - 4) * 12);
}
