/*
 * Checks when achievements are announced, what collecting them pays, and how item collections are
 * claimed. Each test writes the statistics into the save before the game starts and then plays or
 * clicks on from there. Rewards have to be taken with TakeReward before the next click, and a row
 * needs time before its next tier can be collected. Restart shows what has really been saved.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class AchievementTests
{
    [Fact]
    public void The_start_that_reaches_a_target_is_announced_even_without_hearts()
    {
        using var game = GameDriver.Start(() =>
        {
            // Nine are spent, so a single start is enough to reach the target. It must count
            // although no free hearts are left.
            PrefInfo.SetTotalHeartSpent(9);
            PrefInfo.SetHeartFree(0);
        });
        Assert.False(ArchivementPanel.Instance.notiObj.IsShown);
        game.Click("Home/Play");
        Assert.Contains("Adventurer", game.TextsOf("AchievementToast"));
        game.RunUntilHidden("AchievementToast", seconds: 4);

        // The badge stays off during the level and is only checked again once the menu has been
        // prepared anew.
        Controller.Instance.PrepareMenu(false);
        Assert.True(ArchivementPanel.Instance.notiObj.IsShown);
    }

    [Fact]
    public void A_statistic_that_rests_on_its_target_is_announced_only_once()
    {
        const int ThreeStarLevels = 5;
        // Reaching level 6 leaves five levels with three stars each. Neither update changes that
        // count, so the second one finds it resting on the target and must stay silent.
        using var game = GameDriver.Start(() => SavePresets.ReachLevel(6));
        ArchivementPanel.Instance.UpdateStats(ThreeStarLevels);
        Assert.Contains("Perfectionist", game.TextsOf("AchievementToast"));
        game.RunUntilHidden("AchievementToast", seconds: 4);

        // As after a level won with fewer stars.
        ArchivementPanel.Instance.UpdateStats(ThreeStarLevels);
        Assert.False(game.IsShown("AchievementToast"));
    }

    [Fact]
    public void Tiers_pay_double_one_at_a_time_and_a_finished_row_is_gone_for_good()
    {
        using var game = GameDriver.Start(() =>
        {
            PrefInfo.SetTotalCut(900);
            PrefInfo.SetArchivementLevel(0, 3);
        });
        var hints = PrefInfo.GetTotalHint();
        game.OpenTab("AchievementTab");
        game.Click("Achievement1/Collect");
        // This achievement has not reached its target, so the click must leave its tier at 0.
        Assert.Equal(0, PrefInfo.GetArchivementLevel(1));

        game.Click("Achievement0/Collect");
        Assert.Equal("+40", game.TakeReward());
        // The row has not moved on to its next tier yet, so this early click pays nothing and the
        // balance stays at 40. After 1.5 seconds the same click brings 60 coins and two hints.
        game.Click("Achievement0/Collect");
        Assert.Equal(40, PrefInfo.GetCoin());
        game.Run(1.5f);
        game.Click("Achievement0/Collect");
        Assert.Equal((100, hints + 2), (PrefInfo.GetCoin(), PrefInfo.GetTotalHint()));

        game.Restart();
        game.OpenTab("AchievementTab");
        Assert.Equal((false, true), (game.IsShown("Achievement0"), game.IsShown("Achievement1")));
    }

    [Fact]
    public void A_player_who_has_everything_can_collect_every_tier_of_what_has_an_end()
    {
        using var game = GameDriver.Start(() =>
        {
            Enumerable.Range(0, Catalogue.Items.data.Count).ToList().ForEach(PrefInfo.SetItemCollected);
            Catalogue.Characters.list.ForEach(info => PrefInfo.SetCharacterUnlocked(info.id));
            for (var level = 1; level <= Controller.GetTotalLevel(GameMode.Normal); level++)
                PrefInfo.SetTotalStar(level, GameMode.Normal, 3);
        });
        game.OpenTab("AchievementTab");
        // These three depend on things that run out, which the setup has supplied in full. Each
        // tier must therefore be within reach, and the row must disappear after the last one.
        foreach (var id in new[] { 2, 3, 5 })
        {
            var tiers = ArchivementPanel.Instance.GetArchivement(id).tiers.Length;
            for (var tier = 0; tier < tiers; tier++)
            {
                game.Click($"Achievement{id}/Collect");
                game.TakeReward();
                game.Run(1.6f);
            }
            Assert.False(game.IsShown($"Achievement{id}"));
        }
    }

    [Fact]
    public void Minutes_are_counted_once_however_often_they_are_measured()
    {
        using var game = GameDriver.Start(() => PrefInfo.SetTotalTime(9.2f));
        game.Run(20);
        ArchivementPanel.Instance.Refresh();
        ArchivementPanel.Instance.Refresh();
        // The time is kept in minutes: 9.2 plus 20 seconds is about 9.53. If the second Refresh
        // counted the same seconds again, the result would be near 9.87 and out of range.
        Assert.InRange(PrefInfo.GetTotalTime(), 9.5f, 9.6f);
        game.RunUntilShown("AchievementToast", seconds: 45);
    }

    [Fact]
    public void Only_a_complete_collection_can_be_claimed_and_only_once()
    {
        // Items 20 to 23 complete Group6, while 0 to 2 leave Group1 unfinished, so its claim must
        // pay nothing. Together they make the 7 of 48.
        using var game = GameDriver.Start(() => Array.ForEach([0, 1, 2, 20, 21, 22, 23], PrefInfo.SetItemCollected));
        Assert.True(Collection.Instance.notiObj.IsActive);
        game.Click("CollectionButton");
        Assert.Contains("7/48", game.TextsOf("Collection"));
        game.Click("Group1/Claim");
        Assert.Equal(0, PrefInfo.GetCoin());

        game.ScrollToAndClick("Collection", "Group6/Claim");
        Assert.Equal("Captain", game.TakeReward());
        Assert.True(PrefInfo.IsCharacterUnlocked(8));
        // The character won is not just unlocked but is worn at once by the hero on the home page.
        Assert.Equal("captain", game.Find("Home/Hero").Get<Skeleton>().SkinName);

        game.Restart();
        Assert.False(Collection.Instance.notiObj.IsActive);
        game.Click("CollectionButton");
        game.ScrollToAndClick("Collection", "Group6/Claim");
        Assert.Contains("CLAIMED", game.TextsOf("Group6"));
        Assert.False(game.IsShown("RewardPanel"));
    }
}
