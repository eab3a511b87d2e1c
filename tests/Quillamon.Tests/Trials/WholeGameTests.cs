/*
 * Plays the whole game through the driver, once as a campaign that must win all the stars in a new
 * data folder, and otherwise as long runs of random input whose fixed seeds let a failure be
 * repeated.
 */
using Quillamon.Driver;
using Quillamon.Tools;
using Xunit.Abstractions;

namespace Quillamon.Tests.Trials;

public sealed class WholeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_can_win_everything_by_pointer_without_a_video()
    {
        using var folder = new TempFolder();
        using var game = GameDriver.Start(Campaign.OptionsFor(folder.Path, seed: 1));
        new Campaign(game, output.WriteLine).Play(LevelRange.All.To);
        Assert.Equal(720, PrefInfo.GetTotalStar(GameMode.Normal));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Random_abuse_breaks_nothing(int seed) => Monkey.Run(seed, frames: 25_000);
}
