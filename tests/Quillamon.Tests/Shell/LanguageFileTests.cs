/*
 * Holds the translations to the English file, and the English file to the source code. Items reads
 * one language's entries, and the tests compare them by key, placeholders and use of capitals, or
 * search the .cs files under src for keys looked up by name. Three generated patterns do the text
 * matching, so a new way of writing a placeholder or a lookup has to be added to them to be
 * checked.
 */
using System.Text.RegularExpressions;
using Quillamon.Media.Text;

namespace Quillamon.Tests.Shell;

public sealed partial class LanguageFileTests
{
    [Theory]
    [InlineData(Language.CN, "zh"), InlineData(Language.JP, "ja"), InlineData(Language.KOR, "ko"), InlineData(Language.DU, "nl")]
    public void A_translation_has_every_key_with_its_placeholders_in_characters_that_can_be_drawn(Language language, string tag)
    {
        // Sorting the tokens lets a translation reorder them: "{1} of {0}" and "{0} of {1}" both
        // give "{0}{1}". A dropped or doubled token still shows.
        static IEnumerable<string> Outline(Language language) =>
            Items(language)
                .Select(item => $"{item.key} {string.Concat(Placeholder().Matches(item.value).Select(match => match.Value).Order())}")
                .Order();

        Assert.Equal(Outline(Language.EN), Outline(language));
        Assert.All(Items(language), item =>
            Assert.Empty(new TextLayout(new TextBlock(item.value, 10, new Vector2(1000), Color.White) { Language = tag }).Missing));
    }

    /// <summary>Of the other languages only Dutch has capitals; the Latin letters in the others are names and abbreviations.</summary>
    [Fact]
    public void Dutch_is_in_capitals_where_the_English_is_and_only_there()
    {
        static bool? IsCapitals(string value)
        {
            // Tags go first, since the small letters in "<size" would make a capitalised text
            // count as mixed. A text without cased letters, such as "{0}/5", gives null and is not
            // compared.
            var words = Markup().Replace(value, "");
            return words.Any(char.IsLower) ? false : words.Any(char.IsUpper) ? true : null;
        }

        var english = Items(Language.EN).ToDictionary(item => item.key, item => IsCapitals(item.value));
        Assert.Empty(Items(Language.DU)
            .Where(item => IsCapitals(item.value) is { } capitals && english[item.key] is { } inEnglish && capitals != inEnglish)
            .Select(item => $"{item.key}: {item.value}"));
    }

    [Fact]
    public void Every_key_that_the_code_looks_up_is_in_the_files()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(ContentFolder.Root, "..", "src"), "*.cs", SearchOption.AllDirectories);
        var used = sources.SelectMany(file => LookedUpKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value).ToList();
        // Without this, a pattern or path that matched nothing would let the next check pass.
        Assert.NotEmpty(used);
        Assert.Empty(used.Except(Items(Language.EN).Select(item => item.key), StringComparer.OrdinalIgnoreCase));
    }

    private static LocalizationItem[] Items(Language language) => LanguageFiles.Read(LanguageManager.FileNameOf(language))!.items;

    [GeneratedRegex(@"\{\d\}|</?size|</?color")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^>]*>|\{\d\}")]
    private static partial Regex Markup();

    /// <summary>
    /// The second branch catches a key ending in _text as the first of several arguments, whatever
    /// method is called.
    /// </summary>
    [GeneratedRegex("""(LookUp|Localised|Format)\("(?<key>\w+)"|\("(?<key>\w+_text)", """)]
    private static partial Regex LookedUpKey();
}
