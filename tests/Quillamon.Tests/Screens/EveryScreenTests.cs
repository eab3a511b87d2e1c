using Quillamon.Tools;

namespace Quillamon.Tests.Screens;

public sealed class EveryScreenTests
{
    [Theory]
    [InlineData(Language.EN), InlineData(Language.CN), InlineData(Language.JP), InlineData(Language.KOR), InlineData(Language.DU)]
    public void No_text_on_any_screen_is_missing_undrawable_too_small_left_in_English_or_in_the_wrong_case(Language language)
    {
        var faults = Shot.All.SelectMany(shot =>
        {
            using var game = shot.Reach(language);
            return TextCheck.Faults(game.Engine).Select(fault => $"{shot.Name}: {fault}").ToList();
        }).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
