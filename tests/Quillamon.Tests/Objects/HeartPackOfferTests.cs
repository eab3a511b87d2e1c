/*
 * Checks how many hearts the heart packs in a level offer, with and without a saved rate table.
 * Saved values are set in a Prepare callback given to the driver, then a level is entered and the
 * packs' amounts are added up. A level with no pack therefore reads as zero.
 */
using Quillamon.Driver;
using Quillamon.Tests.Level;

namespace Quillamon.Tests.Objects;

public sealed class HeartPackOfferTests
{
    private const string WithItem = Stroll.Flat + """, { "kind": "item", "item": 3, "at": [0, 0.45] }""";

    /// <summary>
    /// At level 29 nine hearts still earn 35 while ten earn none, and the item in WithItem rules
    /// the pack out even at zero hearts.
    /// </summary>
    [Theory]
    [InlineData(29, 9, Stroll.Flat, 35), InlineData(30, 0, Stroll.Flat, 30), InlineData(200, 0, Stroll.Flat, 0)]
    [InlineData(29, 10, Stroll.Flat, 0), InlineData(29, 0, WithItem, 0)]
    public void The_table_gives_a_pack_by_level_to_a_player_who_is_low(int level, int hearts, string objects, int amount)
    {
        using var game = GameDriver.Play(Stroll.Json(objects), level, new() { Prepare = () => PrefInfo.SetHeartFree(hearts) });
        Assert.Equal(amount, Offered(game));
    }

    [Fact]
    public void Without_a_table_the_ladder_waits_three_levels_from_running_out()
    {
        static void Prepare()
        {
            PrefInfo.SetHeartPackRate("");
            PrefInfo.SetHeartFree(1);
            SaveKeys.HeartPackStep.Set(1);
            SavePresets.ReachLevel(30);
        }

        using var game = GameDriver.Start(Prepare);
        // One game enters these levels in turn, so saved state carries over between visits; only
        // 24 pays.
        foreach (var (level, amount) in new[] { (20, 0), (22, 0), (22, 0), (23, 0), (24, 30) })
        {
            game.Enter(LevelFile.Parse(Stroll.Json()), level);
            Assert.Equal(amount, Offered(game));
        }
    }

    private static int Offered(GameDriver game)
    {
        game.Run(1);
        return game.All<HeartPack>().Sum(pack => pack.amount);
    }
}
