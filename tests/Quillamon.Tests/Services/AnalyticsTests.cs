/*
 * Solves level 1 in a fresh data folder, then compares the lines of events.log that name the
 * level, in order and without their first word, with the expected analytics and social entries.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_is_reported_with_three_digits_and_only_its_win_is_mirrored_to_the_social_network()
    {
        using var home = new Installation();
        using var game = GameDriver.Play(1, home.Options);
        game.Solve();
        game.RunUntilShown("WinPanel");

        Assert.Equal(
            ["analytics LEVEL_Normal_001", "analytics LEVEL_Normal_PASSED_001", "social LEVEL_Normal_PASSED_001"],
            File.ReadLines(home.Folder["events.log"]).Select(line => line.Split(' ', 2)[1]).Where(line => line.Contains("LEVEL_Normal")));
    }
}
