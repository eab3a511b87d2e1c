using Quillamon.Tools;

namespace Quillamon.Tests.Screens;

public sealed class EveryScreenTests
{
    [Theory]
    [InlineData(Language.EN), InlineData(Language.CN), InlineData(Language.JP), InlineData(Language.KOR), InlineData(Language.DU)]
    public void No_screen_has_a_missing_text_a_missing_glyph_or_words_that_do_not_fit(Language language)
    {
        var faults = Shot.All.SelectMany(shot =>
        {
            using var game = shot.Reach(language);
            return TextCheck.Faults(game.Engine).Select(fault => $"{shot.Name}: {fault}").ToList();
        }).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
