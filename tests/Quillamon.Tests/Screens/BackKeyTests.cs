/*
 * Drives the running game with the back key and checks which screen each press closes, when a
 * press is ignored, and when it leaves the level or asks about quitting. A typical test opens a
 * screen, presses the key, runs the clock until the animations are over and then reads the shown
 * panels. BackButton, Game and the panels are reached through static instances of the running
 * game, so each test starts a GameDriver of its own and disposes it at the end. StillLevel.Play
 * waits out the opening second in which the key is off; tests about that second enter the level in
 * another way.
 */
using Quillamon.Driver;
using static Quillamon.Tests.Screens.StillLevel;

namespace Quillamon.Tests.Screens;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData(true, 2), InlineData(false, 1)]
    public void On_a_result_the_key_plays_on_and_the_next_press_leaves_the_level(bool isWon, int nextLevel)
    {
        using var game = Play();
        if (isWon)
            game.Win();
        else
            Game.Lose();
        // Win returns with its panel already shown, but Lose only starts the wait for the fail
        // panel, so the run brings both cases to the same point.
        game.Run(1.5f);

        game.Press(Key.Back);
        game.Run(2);
        Assert.True(Game.IsLive);
        Assert.Equal(nextLevel, Game.selectedLevelData.level);

        game.Press(Key.Back);
        game.Run(2);
        // Both must be false: the level is gone, and the same press did not also open the quit
        // question.
        Assert.False(Game.Node.IsActive || game.IsShown("ExitPanel"));
    }

    [Fact]
    public void In_a_level_one_press_closes_the_options_and_the_next_leaves()
    {
        using var game = Play();
        game.Click("Hud/Options");
        game.Run(0.5f);

        game.Press(Key.Back);
        game.Run(1);
        Assert.False(game.IsShown("OptionPanel"));
        Assert.True(Game.IsLive && BackButton.Instance.canPress);

        game.Press(Key.Back);
        game.Run(2);
        Assert.False(Game.Node.IsActive);
    }

    [Fact]
    public void A_panel_that_closes_in_the_first_second_of_a_level_does_not_give_the_key_back_early()
    {
        // StillLevel.Play would run 1.1 seconds and use up the very second under test.
        using var game = GameDriver.Play(Json, 1);
        var started = Time.Real;
        game.Click("Hud/Options");
        game.Click("OptionPanel/Close");
        game.RunUntilHidden("OptionPanel");
        // Proves that the next press is early enough: 0.8 seconds at most plus the 0.1 run below
        // stays under one second.
        Assert.InRange(Time.Real - started, 0, 0.8f);

        game.Press(Key.Back);
        game.Run(0.1f);
        Assert.True(Game.IsLive && Game.Node.IsActive);
        game.RunUntil(() => BackButton.Instance.canPress, "the level's second", seconds: 1);
        game.Press(Key.Back);
        game.Run(2);
        Assert.False(Game.Node.IsActive);
    }

    [Fact]
    public void The_key_still_works_after_the_album_which_is_never_on_the_stack()
    {
        using var game = GameDriver.Start();
        game.Click("CollectionButton");
        game.Click("Collection/Close");
        game.Run(1);

        game.Press(Key.Back);
        Assert.True(Exit.Instance.IsOpen);
    }

    [Fact]
    public void The_key_leads_home_from_a_page_that_a_video_stopped_half_way_round()
    {
        using var game = GameDriver.Start();
        game.Run(1);
        game.ClickAt(game.Find("SliceTab").Position);
        game.ClickAt(game.Find("FreeCoins").Position);
        game.Run(1);
        game.ClickAt(game.Find("CloseVideo").Position);

        game.Press(Key.Back);
        game.Run(1);
        Assert.True(game.IsShown("Play"));
    }

    [Fact]
    public void Each_press_closes_one_screen_and_the_menu_asks_before_quitting()
    {
        using var game = GameDriver.Start();
        Settings.Instance.SetUp();
        game.Click("Settings/Language");
        game.Run(0.5f);

        Screen[] screens = [game.Get<LanguagePicker>(), Settings.Instance, Exit.Instance];
        // The screens expected after five presses: the picker gives way to the settings, then
        // nothing is open, then the quit question opens, closes and opens again, which leaves it
        // up for the click on Quit.
        foreach (var open in new Screen[][] { [Settings.Instance], [], [Exit.Instance], [], [Exit.Instance] })
        {
            game.Press(Key.Back);
            game.Run(0.8f);
            Assert.Equal(open, screens.Where(screen => screen.IsOpen));
        }

        game.Click("ExitPanel/Quit");
        Assert.True(game.Services.HasQuit);
    }

    [Fact]
    public void A_screen_closed_at_once_or_beneath_another_takes_only_itself_off_the_stack()
    {
        using var game = GameDriver.Start();
        // ToArray takes a copy, so the stack as it was can be compared after the listeners have
        // changed.
        var before = BackButton.Instance.Listeners.ToArray();

        Settings.Instance.SetUp();
        MessagePanel.Instance.GetDialog(DialogType.Message).Show("Title", "Body", "left over");
        // Closes the settings with no frame run since they opened, and while the message lies
        // above them.
        Settings.Instance.Close();
        game.Run(1);

        Assert.Equal([.. before, MessagePanel.Instance], BackButton.Instance.Listeners);
        Assert.Equal(["Title", "Body"], game.Find("Message").Get<Dialog>().texts.Select(text => text.Value));
    }

    [Fact]
    public void A_message_shown_while_the_last_is_closing_stays_and_stands_alone()
    {
        using var game = GameDriver.Start();
        MessagePanel.Instance.GetDialog(DialogType.ConratMessage).Show();
        game.Click("Congrat/OK");
        MessagePanel.Instance.GetDialog(DialogType.ComingSoonMessage).Show();
        game.Run(1);

        Assert.False(game.IsShown("Congrat"));
        game.Click("ComingSoon/OK");
        game.RunUntilHidden("MessagePanel");
    }

    [Fact]
    public void The_key_waits_for_a_closing_screen_so_the_top_up_cannot_reopen_the_win_panel_over_the_menu()
    {
        // Level 12 is the last of its chapter, and the 8 coins of the win cannot buy the next, so
        // NextChapter leads to the top-up panel.
        using var game = Play(12);
        game.Win();
        game.Click("NextChapter");
        game.Click("PremiumPanel/Close");
        // The top-up is still closing here, so the press must do nothing, neither to it nor to the
        // win panel that comes back.
        game.Press(Key.Back);
        game.Run(1);

        Assert.True(game.IsShown("WinPanel"));
        Assert.Equal(12, Game.selectedLevelData.level);
    }

    [Fact]
    public void The_key_reaches_a_screen_that_reopened_while_the_key_was_closing_it()
    {
        using var game = GameDriver.Start();
        // The second round shows the message straight after the first press, while it is still
        // closing, and the second press must close it again.
        for (var showing = 0; showing < 2; showing++)
        {
            MessagePanel.Instance.GetDialog(DialogType.Message).Show();
            game.Run(1);
            game.Press(Key.Back);
        }

        game.RunUntilHidden("MessagePanel", seconds: 1);
    }

    [Fact]
    public void A_press_that_comes_too_early_in_a_level_does_not_cost_the_level_its_key()
    {
        using var game = GameDriver.Start(() =>
        {
            // Level 13 begins a chapter that is not bought yet, so Play asks to unlock it first.
            PrefInfo.SetTotalUnlockedLevel(13, GameMode.Normal);
            PrefInfo.SetCoin(500);
        });
        game.Click("Home/Play");
        game.Click("ChapterUnlockPanel/Accept");
        game.RunUntilHidden("ChapterUnlockPanel");
        // Pressed as soon as the panel is gone, when the new level has not given the key back.
        game.Press(Key.Back);
        game.Run(2);
        Assert.True(Game.IsLive);

        game.Press(Key.Back);
        game.Run(1);
        Assert.False(Game.Node.IsActive || game.IsShown("ExitPanel"));
    }
}
