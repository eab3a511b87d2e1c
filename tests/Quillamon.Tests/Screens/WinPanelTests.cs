/*
 * Checks that a win pays out exactly once and that its panel leads on correctly, whether to the
 * next level, to a chapter that must be bought or to the end of the game. The tests win
 * StillLevel, leave or act at a chosen moment, and compare the saved coins, hearts and items with
 * what was earned. Restart stands for quitting, so what is read after it must have been saved
 * before.
 */
using static Quillamon.Tests.Screens.StillLevel;

namespace Quillamon.Tests.Screens;

public sealed class WinPanelTests
{
    /// <summary>
    /// What StillLevel.Win pays. The player starts these levels with no coins unless a test sets
    /// some, so it is also the expected total after one win.
    /// </summary>
    private const int CoinsWon = 8;

    [Theory]
    [InlineData(0), InlineData(22), InlineData(120)]
    public void The_coins_are_credited_once_however_soon_the_player_leaves(int frames)
    {
        // Each way out is tried in a fresh game, after 0, 22 or 120 frames of the panel; quitting
        // follows below as a fourth.
        Action<ResultPanel>[] ways = [panel => panel.NextLevel(), panel => panel.Retry(), panel => panel.BackHome()];
        foreach (var leave in ways)
        {
            using var game = Play();
            game.Win();
            game.Step(frames);
            leave(Game.ui.result);
            game.Run(3);
            Assert.Equal(CoinsWon, PrefInfo.GetCoin());
        }

        using var quitting = Play();
        quitting.Win();
        quitting.Step(frames);
        quitting.Restart();
        Assert.Equal(CoinsWon, PrefInfo.GetCoin());
    }

    [Theory]
    [InlineData(1), InlineData(3)]
    public void Each_medal_chimes_as_it_comes_and_rings_as_it_settles(int stars)
    {
        using var game = Play();
        // Done by hand because StillLevel.Win always reports three stars.
        Game.WaitForWinning(atGoal: true);
        Game.OnFinished(Game.levelGenerator.selectedLevelMap, stars, false);
        game.RunUntilShown("WinPanel");
        game.Run(3);

        string[] medalSounds = ["star1", "star2", "star3", nameof(SFX.starAppear)];
        var heard = game.Sounds.Played.Select(sound => sound.Name).Where(medalSounds.Contains);
        // The order counts: one star gives star1, starAppear; three stars give star1, starAppear,
        // star2, starAppear, star3, starAppear.
        Assert.Equal(medalSounds[..stars].SelectMany(chime => new[] { chime, nameof(SFX.starAppear) }), heard);
    }

    [Fact]
    public void Quitting_between_the_win_and_its_panel_keeps_the_coins_and_the_item()
    {
        using var game = Play();
        (Game.itemIcon, Game.isItem, Game.itemID) = (Art.Get(Icons.Gift), true, 2);
        Game.OnFinished(LevelMap.Current, 3, false);
        // The panel is not up yet after half a second, so the rewards must have been saved by the
        // finish itself.
        game.Run(0.5f);
        game.Restart();

        Assert.Equal((CoinsWon, true), (PrefInfo.GetCoin(), PrefInfo.IsItemCollected(2)));
    }

    [Fact]
    public void A_video_multiplies_the_coins_once()
    {
        using var game = Play();
        game.Win();
        // The second character of the button's text is the factor as a digit, and taking away '0'
        // turns it into a number: '3' gives 3.
        var times = game.TextsOf("Multiply")[0][1] - '0';
        game.Click("Multiply");
        game.WatchVideo();
        game.Run(2);

        Assert.Equal(times * CoinsWon, PrefInfo.GetCoin());
        Assert.Contains($"{times * CoinsWon}", game.TextsOf("WinPanel"));
        Assert.False(game.IsShown("Multiply"));
    }

    [Theory]
    [InlineData(0), InlineData(22)]
    public void Coins_that_have_not_landed_yet_count_towards_the_next_chapter(int frames)
    {
        // The purse is 8 coins short of the price, so the chapter can be bought only if the coins
        // just won count, and then exactly 0 remain.
        using var game = Play(12, () => PrefInfo.SetCoin(Catalogue.Prices.GetPrice(1, GameMode.Normal) - CoinsWon));
        game.Win();
        game.Step(frames);
        Game.ui.result.NextLevel();
        game.Run(2);

        Assert.True(PrefInfo.GetChapterUnlock(1, GameMode.Normal));
        Assert.Equal((13, 0), (Game.selectedLevelData.level, PrefInfo.GetCoin()));
    }

    [Fact]
    public void Too_few_coins_for_the_chapter_lead_to_the_top_up_and_back()
    {
        using var game = Play(12);
        game.Win();
        game.Click("NextChapter");
        game.RunUntilHidden("WinPanel");
        Assert.True(game.IsShown("PremiumPanel"));
        // Closes the top-up without buying, which must bring the win panel back with its medals.
        game.Press(Key.Back);
        game.RunUntilShown("WinPanel/NextChapter");
        game.Run(2.5f);

        Assert.All(Game.ui.result.medals.medals, medal => Assert.True(medal.IsShown));
        Assert.False(PrefInfo.GetChapterUnlock(1, GameMode.Normal));
        Assert.Equal((12, CoinsWon), (Game.selectedLevelData.level, PrefInfo.GetCoin()));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void What_was_picked_up_is_shown_and_kept_along_with_the_coins(bool isHeart)
    {
        using var game = Play(prepare: () => PrefInfo.SetHeartFree(5));
        (Game.itemIcon, Game.itemName) = (Art.Get(Icons.Gift), "Find");
        (Game.isHeart, Game.heartCount, Game.isItem, Game.itemID) = (isHeart, 30, !isHeart, 2);
        game.Win();
        game.Run(2);

        Assert.Contains("Find", game.TextsOf("WinPanel"));
        // A heart pickup adds 30 to the 5 hearts and leaves the item alone; an item pickup does
        // the reverse.
        Assert.Equal((isHeart ? 35 : 5, !isHeart), (PrefInfo.GetHeartFree(), PrefInfo.IsItemCollected(2)));
        Assert.Equal(CoinsWon, PrefInfo.GetCoin());
    }

    [Fact]
    public void After_the_last_level_there_is_no_chapter_to_buy()
    {
        // Level 240 is the last, so Next leads to the congratulation and then to the coming-soon
        // message, and the coins stay unspent.
        using var game = Play(240);
        game.Win();
        game.Click("WinPanel/Next");
        game.Click("Congrat/OK");
        game.RunUntilShown("ComingSoon");

        Assert.Equal(CoinsWon, PrefInfo.GetCoin());
    }
}
