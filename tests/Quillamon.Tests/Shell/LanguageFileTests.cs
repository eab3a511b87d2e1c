using System.Text.RegularExpressions;
using Quillamon.Desktop.Text;

namespace Quillamon.Tests.Shell;

public sealed partial class LanguageFileTests
{
    [Theory]
    [InlineData(Language.CN, "zh"), InlineData(Language.JP, "ja"), InlineData(Language.KOR, "ko"), InlineData(Language.DU, "nl")]
    public void A_translation_has_every_key_with_its_placeholders_in_characters_that_can_be_drawn(Language language, string tag)
    {
        static IEnumerable<string> Outline(Language language) =>
            Items(language)
                .Select(item => $"{item.key} {string.Concat(Placeholder().Matches(item.value).Select(match => match.Value).Order())}")
                .Order();

        Assert.Equal(Outline(Language.EN), Outline(language));
        Assert.All(Items(language), item =>
            Assert.Empty(new TextLayout(new TextBlock(item.value, 10, new Vector2(1000), Color.White) { Language = tag }).Missing));
    }

    [Fact]
    public void Every_key_that_the_code_looks_up_is_in_the_files()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(ContentFolder.Root, "..", "src"), "*.cs", SearchOption.AllDirectories);
        var used = sources.SelectMany(file => LookedUpKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value).ToList();
        Assert.NotEmpty(used);
        Assert.Empty(used.Except(Items(Language.EN).Select(item => item.key), StringComparer.OrdinalIgnoreCase));
    }

    private static LocalizationItem[] Items(Language language) => LanguageFiles.Read(LanguageManager.FileNameOf(language))!.items;

    [GeneratedRegex(@"\{\d\}|</?size|</?color")]
    private static partial Regex Placeholder();

    [GeneratedRegex("""(LookUp|Localised|Format)\("(?<key>\w+)"|\("(?<key>\w+_text)", """)]
    private static partial Regex LookedUpKey();
}
