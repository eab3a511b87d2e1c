/*
 * Checks the game's texts in five languages by bringing the game to a known picture and letting
 * TextCheck look for faults in what the engine holds. One test visits each shot in turn, the other
 * puts remark after remark into a single speech bubble. Both gather the faults first and assert
 * once, so a failing run lists them all.
 */
using Quillamon.Tools;

namespace Quillamon.Tests.Screens;

public sealed class EveryScreenTests
{
    /// <summary>What the guide and the caged friend say, besides the remarks on meeting an object, which are the "Guide_" keys.</summary>
    private static readonly string[] LevelRemarks =
        ["line0_text", "line1_text", "speech2_text", "cut_twice_text", "door_line_text", "door_line2_text"];

    [Theory]
    [InlineData(Language.EN), InlineData(Language.CN), InlineData(Language.JP), InlineData(Language.KOR), InlineData(Language.DU)]
    public void No_text_on_any_screen_is_missing_undrawable_too_small_left_in_English_or_in_the_wrong_case(Language language)
    {
        var faults = Shot.All.SelectMany(shot =>
        {
            using var game = shot.Reach(language);
            // ToList makes the check run now; a lazy query would run after the game is disposed.
            return TextCheck.Faults(game.Engine).Select(fault => $"{shot.Name}: {fault}").ToList();
        }).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Language.EN), InlineData(Language.CN), InlineData(Language.JP), InlineData(Language.KOR), InlineData(Language.DU)]
    public void Every_remark_fits_the_speech_bubble(Language language)
    {
        using var game = Shot.All.Single(shot => shot.Name == "play-meeting").Reach(language);
        var bubble = game.Get<SpeechLine>().speechLineText;
        // The keys come from the English file whatever the language, so a remark that another
        // language lacks is still tried.
        var keys = LanguageFiles.Read(LanguageManager.FileNameOf(Language.EN))!.items.Select(item => item.key)
            .Where(key => key.StartsWith("Guide_", StringComparison.Ordinal)).Concat(LevelRemarks);

        // A star is a pause in the typing, and is not shown.
        var faults = keys.SelectMany(key =>
        {
            bubble.Value = LanguageManager.LookUp(key).Replace("*", "", StringComparison.Ordinal);
            // The faults must be read before the next key overwrites the bubble, hence ToList.
            return TextCheck.Faults(game.Engine).Select(fault => $"{key}: {fault}").ToList();
        }).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
