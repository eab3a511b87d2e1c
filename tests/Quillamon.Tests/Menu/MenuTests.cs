/*
 * Drives the main menu as a player would, by clicks, drags, wheel notches and the back key, and
 * checks which pages, popups and levels come up. Most tests that depend on progress start with
 * Reach, which saves the player's level and then gives every level the first one's puzzle. The
 * numbers follow from 12 levels to a chapter, 5 chapters to a world and 4 worlds, 240 levels in
 * all. Many steps need a Run or RunUntil after them, because pages and strips take time to move.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Menu;

public sealed class MenuTests
{
    /// <summary>A point on the carousels, in the view.</summary>
    private static readonly Vector2 OnStrip = new(0, 0.9f);

    /// <summary>
    /// A player who has finished all 240 levels has 241 saved as unlocked. The page then shows and
    /// starts level 240, and the saved 241 must stay as it is.
    /// </summary>
    [Theory]
    [InlineData(1, "1"), InlineData(241, "240")]
    public void The_home_page_shows_the_level_reached_and_play_starts_it(int unlocked, string shown)
    {
        using var game = Reach(unlocked);
        Assert.Contains(shown, game.TextsOf("Home/Play"));

        game.Click("Home/Play");
        game.Run(0.5f);

        Assert.Equal(shown, $"{GameController.Instance.selectedLevelData.level}");
        Assert.False(game.IsShown("MainMenu"));
        Assert.Equal(unlocked, PrefInfo.GetTotalUnlockedLevel(GameMode.Normal));
    }

    /// <summary>
    /// Level 13 is the first of chapter 2, whose chapter index is 1. Both the play button and the
    /// level's slot have to lead to the offer instead of the game.
    /// </summary>
    [Theory]
    [InlineData("Home/Play"), InlineData("Chapter2", "Slot1")]
    public void A_chapter_that_is_not_bought_is_offered_and_paying_starts_the_level(params string[] clicks)
    {
        using var game = Reach(13, () =>
        {
            // This runs after the preset of Reach, so it takes back the chapter that reaching
            // level 13 has opened.
            SaveKeys.ChapterUnlocked[1, GameMode.Normal].Set(false);
            PrefInfo.SetCoin(500);
        });
        Array.ForEach(clicks, game.Click);
        Assert.False(game.IsShown("Game"));

        game.Click("ChapterUnlockPanel/Accept");
        game.RunUntilShown("Game");

        Assert.Equal(13, GameController.Instance.selectedLevelData.level);
        Assert.Equal(500 - Controller.Instance.priceData.GetPrice(1, GameMode.Normal), PrefInfo.GetCoin());
    }

    [Fact]
    public void Tabs_turn_one_at_a_time_and_the_back_key_goes_home_and_then_asks_to_quit()
    {
        using var game = GameDriver.Start();
        var pages = game.Get<BottomButton>().panels;
        string[] tabs = ["SliceTab", "CharacterTab", "HomeTab", "AchievementTab", "GiftTab"];
        foreach (var tab in tabs)
        {
            game.Click(tab);
            // The second tab is clicked while the page is still turning to the first. It must be
            // ignored, so that only the first tab's page is shown afterwards. The last tab is
            // paired with SliceTab, since it cannot interrupt itself.
            game.ClickAt(game.Find(tab == "GiftTab" ? "SliceTab" : "GiftTab").Position);
            game.Run(0.3f);
            Assert.Same(pages[Array.IndexOf(tabs, tab)], Assert.Single(pages, page => page.IsShown));
        }

        // The loop ends on GiftTab, so the first press has a way to go home and only the second
        // one asks to quit.
        game.Press(Key.Back);
        game.Run(1);
        Assert.True(game.IsShown("Pages/Home"));
        game.Press(Key.Back);
        game.RunUntilShown("ExitPanel", 1);
    }

    /// <summary>
    /// The first text names the popup and the rest are the clicks that lead to it. LanguagePicker
    /// is opened from within Settings, so there the key must close one and leave the other open.
    /// </summary>
    [Theory]
    [InlineData("Settings", "Settings")]
    [InlineData("LanguagePicker", "Settings", "Settings/Language")]
    [InlineData("DailySpin", "WheelButton")]
    [InlineData("Collection", "CollectionButton")]
    [InlineData("GiffProgressPanel", "GiftBox")]
    [InlineData("MessagePanel", "DailyChallenge")]
    [InlineData("ChapterUnlockPanel", "Chapter2", "Slot1")]
    public void The_back_key_closes_a_popup_of_the_menu_and_nothing_beneath_it(string popup, params string[] clicks)
    {
        using var game = GameDriver.Start();
        Array.ForEach(clicks, game.Click);
        // The shown screens that listen for the back key are noted before the press, so that each
        // of them except the popup can be checked for still being open.
        var open = game.Engine.Scenes.Root.AllBelow<OnBack>().Where(screen => screen.Node.IsShown).ToList();
        var top = Assert.Single(open, screen => screen.Node.Name == popup);
        game.Run(0.3f);
        game.Press(Key.Back);
        game.RunUntil(() => !top.Node.IsShown, $"{popup} to close", seconds: 1);

        Assert.All(open.Where(screen => screen != top), screen => Assert.True(screen.Node.IsShown, screen.Node.Name));
        Assert.False(game.IsShown("ExitPanel"));
    }

    [Fact]
    public void A_turn_that_is_cut_short_does_not_lock_the_tab_bar()
    {
        using var game = GameDriver.Start();
        game.Click("GiftTab");
        // Hiding the menu cuts off the turn to GiftTab. If the tab bar went on waiting for its
        // end, the click on HomeTab would do nothing and the play button would not be reached.
        MenuController.Instance.Hide();
        MenuController.Instance.Show();
        game.Click("HomeTab");
        game.Click("Home/Play");
        game.RunUntilShown("Game", 1);
    }

    [Fact]
    public void Cards_and_small_buttons_show_each_chapters_progress()
    {
        // Reaching level 31 means 30 levels done with three stars each. Chapters 1 and 2 take 24
        // of them, which leaves 6 levels and 18 stars for chapter 3 and nothing for chapter 4.
        using var game = Reach(31);
        Assert.Equal(["CHAPTER 2", "36/36", "12/12"], game.TextsOf("Chapter2"));
        Assert.Equal(["CHAPTER 3", "18/36", "6/12"], game.TextsOf("Chapter3"));
        Assert.Equal(["CHAPTER 4", "0/36", "0/12"], game.TextsOf("Chapter4"));

        game.Click("Worlds");
        var small = game.All<ChapterButtonMini>();
        Assert.Equal([1, 2], small.Where(each => each.markStarDone.IsShown).Select(each => each.button.chapter));
        Assert.Equal([3], small.Where(each => each.infoPanel.IsShown).Select(each => each.button.chapter));
        Assert.Equal([3], small.Where(each => each.lightObj.IsShown).Select(each => each.button.chapter));
    }

    [Fact]
    public void The_board_names_the_world_of_the_centred_card_in_both_directions_and_the_wheel_reaches_every_card()
    {
        using var game = GameDriver.Start();
        var strip = game.Get<ChapterButtonManager>();
        string[] worlds = ["WEST FIELD", "TIDE COAST", "COG WORKS", "MOON HOLLOW"];
        List<int> visited = [];
        // Twenty notches forward from chapter 1 are one more than the strip has room for, so
        // chapter 20 is visited twice. Nineteen notches back then end on chapter 1.
        foreach (var notch in Enumerable.Repeat(-1, 20).Concat(Enumerable.Repeat(1, 19)))
        {
            game.TurnWheel(OnStrip, notch);
            game.Run(1.2f);
            var chapter = ((ChapterButton)strip.centeredButton!).chapter;
            // Integer division gives the world: chapter 5 yields 4 / 5 = 0 and chapter 6 yields 5
            // / 5 = 1.
            Assert.Equal(worlds[(chapter - 1) / 5], strip.board.modeNameText.Value);
            Assert.Equal((chapter - 1) / 5, NavigationBar.Instance.currentPage);
            visited.Add(chapter);
        }
        Assert.Equal([.. Enumerable.Range(2, 19), .. Enumerable.Range(1, 20).Reverse()], visited);
    }

    [Fact]
    public void Every_notch_of_a_quickly_turned_wheel_moves_a_strip_one_stop()
    {
        using var game = GameDriver.Start();
        var strip = game.Get<ChapterButtonManager>();
        foreach (var notch in new[] { -1, -1, -1, -1, 1 })
        {
            game.TurnWheel(OnStrip, notch);
            // The next notch comes before the strip is at rest, yet none may be lost: from chapter
            // 1, four forward and one back make chapter 4.
            game.Run(0.05f);
        }
        game.RunUntil(() => !strip.isSettingPage, "the strip to rest");
        Assert.Equal(4, ((ChapterButton)strip.centeredButton!).chapter);

        game.Click("Worlds");
        // Here one turn carries several notches. Seven in all are more than the four worlds allow,
        // so the strip stops at the last, page 3.
        game.TurnWheel(OnStrip, -2);
        game.TurnWheel(OnStrip, -5);
        game.Run(1.5f);
        Assert.Equal((3, "MOON HOLLOW"), (NavigationBar.Instance.currentPage, game.Get<ModeButtonManager>().board.modeNameText.Value));
    }

    [Fact]
    public void The_world_carousel_leads_to_a_worlds_chapters_or_a_chapters_levels_and_the_arrows_go_on_from_there()
    {
        using var game = Reach(100);
        game.Click("Worlds");
        game.Drag(OnStrip + Vector2.UnitX, OnStrip - Vector2.UnitX, frames: 30);
        game.Click("World2");
        // This goes on from world 2 to world 3, whose first chapter is 11.
        game.Click("NextWorld");
        game.Click("Chapter11");
        Assert.Equal("CHAPTER 11", game.Get<LevelButtonManager>().chapterNameText.Value);

        game.Click("GridHome");
        game.Click("Worlds");
        game.Click("SmallChapter4");
        Assert.Equal("CHAPTER 4", game.Get<LevelButtonManager>().chapterNameText.Value);
        // Two steps from chapter 4 cross from the first world into the second, so the carousel
        // must come back centred on chapter 6 with the board and page changed to match.
        game.Click("NextChapter");
        game.Click("NextChapter");

        game.Run(0.3f);
        game.Press(Key.Back);
        game.RunUntilShown("ChapterCarousel", 1);
        game.Run(0.5f);
        // Only the menu may still listen for the back key, so the grid has to take itself off the
        // list when it closes.
        Assert.Equal([MenuController.Instance], BackButton.Instance.Listeners);
        Assert.Equal(6, ((ChapterButton)game.Get<ChapterButtonManager>().centeredButton!).chapter);
        Assert.Equal((1, "TIDE COAST"), (NavigationBar.Instance.currentPage, game.Get<ChapterButtonManager>().board.modeNameText.Value));
    }

    [Fact]
    public void The_grid_shows_stars_refuses_a_locked_level_and_starts_an_open_one()
    {
        // The preset gives levels 1 and 2 three stars each, and the extra step lowers level 2 to
        // two, so that the grid has to show each level's own count.
        using var game = Reach(3, () => PrefInfo.SetTotalStar(2, GameMode.Normal, 2));
        game.Click("Chapter1");
        var buttons = game.All<LevelButton>();
        Assert.Equal([3, 2, 0, 0], buttons.Take(4).Select(button => button.stars.Count(star => star.IsShown)));
        Assert.Equal([1, 2, 3], buttons.Where(button => button.previewImage.Tree is not null).Select(button => button.level));

        game.Click("Slot4");
        Assert.Contains("You need to unlock this level first", game.TextsOf("MessagePanel"));
        game.Click("MessagePanel/OK");
        game.Click("Slot2");

        Assert.Equal(2, GameController.Instance.selectedLevelData.level);
        Assert.False(game.IsShown("LevelGrid"));
    }

    [Fact]
    public void A_chapter_bought_ahead_keeps_its_levels_shut_but_loses_its_padlock()
    {
        using var game = Reach(1, () => PrefInfo.SetCoin(500));
        var card = game.Find("Chapter2").Get<ChapterButton>();
        Assert.True(card.lockObj.IsShown);

        // Paying for chapter 2 while still on level 1 ends in a message instead of a level, which
        // has to be closed before GridHome can be clicked.
        Array.ForEach(["Chapter2", "Slot1", "ChapterUnlockPanel/Accept", "MessagePanel/OK", "GridHome"], game.Click);
        game.RunUntilShown("Chapter2");

        Assert.False(card.lockObj.IsShown);
    }

    [Fact]
    public void Leaving_for_the_level_list_opens_the_players_chapter_and_the_last_chapter_leads_to_the_first()
    {
        // Level 230 lies in chapter 20, which covers levels 229 to 240, so the grid opens with
        // LEVEL 229 in its first slot.
        using var game = Reach(230);
        game.Click("Home/Play");
        game.Run(1.5f);
        GameController.Instance.ToLevelMenu();
        game.RunUntilShown("LevelGrid");
        Assert.Equal(["LEVEL 229"], game.TextsOf("Slot1"));
        Assert.Equal(["CHAPTER 1"], game.TextsOf("NextChapter"));

        game.Click("NextChapter");
        Assert.Equal(["LEVEL 1"], game.TextsOf("Slot1"));
        Assert.False(game.IsShown("PreviousChapter") || game.IsShown("MainMenu"));
    }

    /// <summary>A game whose player has got as far as a level. Every level is the first one's puzzle.</summary>
    private static GameDriver Reach(int level, Action? prepare = null)
    {
        // The preset runs first and prepare after it, so a test can overwrite what the preset has
        // saved. Adding a null prepare leaves the preset alone.
        var game = GameDriver.Start((() => SavePresets.ReachLevel(level)) + prepare);
        GameController.Instance.levelGenerator.ChangeSource(key => LevelBuilder.BuildMap(LevelFile.Load(1), key.level));
        return game;
    }
}
