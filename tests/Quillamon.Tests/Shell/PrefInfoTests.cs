/*
 * Checks how stored text turns into player progress: the date last played, the count of finished
 * levels and the state of the first level. Values are put in through Prefs or SaveKeys and read
 * back through PrefInfo, with a new engine for each case.
 */
using System.Globalization;

namespace Quillamon.Tests.Shell;

public sealed class PrefInfoTests : IDisposable
{
    private readonly Engine engine = new(new EngineOptions());
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        // The culture outlives the engine, so it is put back for whatever runs next.
        CultureInfo.CurrentCulture = culture;
        engine.Dispose();
    }

    [Theory]
    [InlineData("25/12/2024 18:05:09", 2024), InlineData("12/25/2023 6:05:09 PM", 2023), InlineData("someday", 1900)]
    public void A_date_is_read_in_the_devices_culture_then_in_the_invariant_one_and_else_is_the_default(string stored, int year)
    {
        // InvariantCulture is read-only, so a clone takes the pattern. With day first, 12/25/2023
        // has no valid month and falls through to the invariant reading.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        Prefs.SetString(SaveKeys.LastPlayed.Name, stored);

        Assert.Equal(year, PrefInfo.GetLastTimePlay().Year);
    }

    /// <summary>
    /// With level 5 unlocked, four levels lie behind it. A 1 in the second or third place of its
    /// stats makes five.
    /// </summary>
    [Theory]
    [InlineData("1000", 4), InlineData("1100", 5), InlineData("1010", 5), InlineData("11", 4), InlineData("", 4)]
    public void The_highest_level_counts_once_finished_or_skipped_and_short_stats_count_as_none(string stats, int finished)
    {
        PrefInfo.SetTotalUnlockedLevel(5, GameMode.Normal);
        SaveKeys.LevelState[5, GameMode.Normal].Set(stats);

        Assert.Equal(finished, PrefInfo.GetTotalFinishedLevel(GameMode.Normal));
    }

    [Fact]
    public void The_first_level_is_open_on_a_fresh_save_and_on_a_damaged_one()
    {
        Assert.True(PrefInfo.GetLevelStats(1, GameMode.Normal).IsUnlocked);
        Assert.Equal("1000", SaveKeys.LevelState[1, GameMode.Normal].Get());

        SaveKeys.LevelState[1, GameMode.Normal].Set("1");
        Assert.True(PrefInfo.GetLevelStats(1, GameMode.Normal).IsUnlocked);
    }
}
