using Icu;

namespace Quillamon.Media.Text;

/// <summary>
/// Where a line may end, by the rules of the text's language, as the system's ICU knows them. A line ends only where
/// the line rules allow a break and a word ends too: Chinese and Japanese are written without spaces, and their line
/// rules alone would part 最初 or ヒント, so the words come from ICU's dictionaries; Korean words are divided by spaces.
/// </summary>
/// <remarks>
/// Where ICU cannot be loaded, a line ends only after a space or a hyphen, which every language here allows; a
/// Chinese or Japanese sentence then stays on one line and shrinks to its box, but no word is ever parted.
/// </remarks>
internal static class LineBreaks
{
    private static readonly Lazy<bool> Loaded = new(Load);

    [ThreadStatic]
    private static Dictionary<string, (BreakIterator Line, BreakIterator Word)>? iterators;

    public static bool HasIcu => Loaded.Value;

    /// <summary>The UTF-16 positions in a text before which a line may start, the text's end not included.</summary>
    public static SortedSet<int> Opportunities(string text, string language) =>
        Loaded.Value ? ByIcu(text, language) : AfterSpacesAndHyphens(text);

    private static SortedSet<int> AfterSpacesAndHyphens(string text)
    {
        var breaks = new SortedSet<int>();
        for (var i = 1; i < text.Length; i++)
        {
            if (text[i] is not (' ' or '\n') && (text[i - 1] == ' ' || (text[i - 1] == '-' && char.IsLetter(text[i]))))
                breaks.Add(i);
        }
        return breaks;
    }

    private static SortedSet<int> ByIcu(string text, string language)
    {
        var (line, word) = IteratorsFor(language);
        line.SetText(text);
        word.SetText(text);
        var words = word.Boundaries.ToHashSet();
        return [.. line.Boundaries.Where(boundary => boundary > 0 && boundary < text.Length && words.Contains(boundary))];
    }

    // Iterators are not to be shared between threads, and texts are set on the rasterising threads too.
    private static (BreakIterator, BreakIterator) IteratorsFor(string language)
    {
        iterators ??= [];
        if (!iterators.TryGetValue(language, out var pair))
        {
            // Japanese lines break between phrases, so that a particle stays with its word.
            var locale = new Locale(language == "ja" ? "ja@lw=phrase" : language);
            pair = (BreakIterator.CreateLineInstance(locale), BreakIterator.CreateWordInstance(locale));
            iterators[language] = pair;
        }
        return pair;
    }

    private static bool Load()
    {
        try
        {
            Wrapper.Init();
            using var probe = BreakIterator.CreateLineInstance(new Locale("en"));
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException
            or TypeInitializationException or BadImageFormatException or FileLoadException or InvalidOperationException)
        {
            Log.Warning($"ICU could not be loaded, so lines break only at spaces: {exception.Message}");
            return false;
        }
    }
}
