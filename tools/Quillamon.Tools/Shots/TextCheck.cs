using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Quillamon.Media.Text;

namespace Quillamon.Tools;

/// <summary>Finds what is wrong with the texts on screen. It needs no display.</summary>
public static partial class TextCheck
{
    /// <summary>A label set smaller than this share of its design size reads as a mistake beside its neighbours.</summary>
    private const float SmallestShare = 0.75f;

    private static readonly ConcurrentDictionary<Language, Regex[]> LeftInEnglish = new();

    public static IEnumerable<string> Faults(Engine engine)
    {
        var list = new DrawList();
        engine.Draw(list);
        var english = LeftInEnglish.GetOrAdd((Language)PrefInfo.GetLanguage(), EnglishOnly);
        return list.Commands.ToArray().Select(command => command.Text).OfType<TextBlock>().Distinct()
            .Select(text => FaultOf(text, english)).OfType<string>()
            .Concat(engine.Scenes.Root.AllBelow<Text>().Where(text => text.Node.IsActive).Select(CaseFaultOf).OfType<string>().Distinct());
    }

    /// <summary>Titles and buttons are written in capitals, and a message in sentence case, wherever the script has them.</summary>
    private static string? CaseFaultOf(Text text)
    {
        var words = Markup().Replace(text.Value, "");
        if (!words.Any(char.IsLower) && !words.Any(char.IsUpper))
            return null;
        var isCapitals = string.Equals(words, words.ToUpperInvariant(), StringComparison.Ordinal);
        var isSentence = !isCapitals && char.IsUpper(words.First(char.IsLetter));
        return text.Node.Parent?.Tag == PopupKit.RibbonTag && !isCapitals ? $"the title \"{words}\" is not in capitals"
            : IsButtonWord(text) && !isCapitals ? $"the button \"{words}\" is not in capitals"
            : IsMessage(text) && !isSentence ? $"the message \"{words}\" is not in sentence case"
            : null;
    }

    /// <summary>The outlined words on a coloured button, as against a row of a list that can be chosen.</summary>
    private static bool IsButtonWord(Text text) => text.OutlineWidth > 0 && text.Node.FindAbove<Button>() is { Skin: not null };

    /// <summary>The body of a message dialog: its texts are a title and then the message.</summary>
    private static bool IsMessage(Text text) => text.Node.FindAbove<Dialog>() is { texts: [_, var body] } && body == text;

    private static string? FaultOf(TextBlock text, Regex[] english) => new TextLayout(text) switch
    {
        { Missing: { Length: > 0 } missing } => $"\"{text.Markup}\" has characters that no font draws: {missing}",
        { Shrink: < SmallestShare and var shrink } => $"\"{text.Markup}\" fits its box only at {shrink:P0} of its size",
        _ when text.Markup == "null" => "a text is missing from the language file and reads \"null\"",
        _ when Array.Exists(english, pattern => pattern.IsMatch(text.Markup)) => $"\"{text.Markup}\" is left in English",
        _ => null,
    };

    /// <summary>
    /// The English texts, each with any value in the place of its {0}, that a language says in words of its own. Names
    /// and words that a language shares with English are left out.
    /// </summary>
    private static Regex[] EnglishOnly(Language language)
    {
        if (language == Language.EN)
            return [];
        static IEnumerable<string> Values(Language language) =>
            LanguageFiles.Read(LanguageManager.FileNameOf(language))!.items.Select(item => item.value.Replace("-n-", "\n"));
        var own = Values(language).ToHashSet();
        return
        [
            .. Values(Language.EN)
                .Where(value => value.Any(char.IsLetter) && !own.Contains(value))
                .Select(value => new Regex($"^{Placeholder().Replace(Regex.Escape(value), ".+")}$", RegexOptions.Singleline)),
        ];
    }

    [GeneratedRegex(@"\\\{\d\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
