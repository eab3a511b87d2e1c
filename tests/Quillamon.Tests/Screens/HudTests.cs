/*
 * Plays StillLevel and works the buttons over it: retry, hint, skip, options and leave. The tests
 * click by path, let the game run, and compare the shown texts and panels with the saved values in
 * PrefInfo and the flags that allow cutting and pressing. Stock that matters is set in the prepare
 * callback, before the level is entered.
 */
using static Quillamon.Tests.Screens.StillLevel;

namespace Quillamon.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void Each_cut_over_par_takes_a_star_and_a_retry_brings_them_back()
    {
        using var game = Play();
        // Four cuts, at x = -2, -1, 0 and 1, each going down through the block; that is one over
        // the three of the solution, so one star goes.
        for (var x = -2; x < 2; x++)
            game.Swipe(x, 0, x, -3);
        game.Run(0.5f);
        Assert.Contains("4/5", game.TextsOf("Hud"));
        Assert.Equal([0f, 1, 1], Game.ui.stars.Select(star => star.LocalScale.X));

        game.Click("Hud/Retry");
        game.Run(1);
        Assert.Contains("0/5", game.TextsOf("Hud"));
        Assert.All(Game.ui.stars, star => Assert.Equal(1, star.LocalScale.X));
    }

    [Fact]
    public void The_bee_comes_with_the_fourth_retry_in_a_row()
    {
        using var game = Play();
        for (var retry = 1; retry <= 5; retry++)
        {
            game.Click("Hud/Retry");
            game.Run(1);
            // Compares both ways: the bee must show after retry 4 and must be absent after 1, 2, 3
            // and 5.
            Assert.Equal(retry == 4, game.IsShown("BeePointer"));
        }
    }

    [Fact]
    public void Each_step_of_a_hint_is_paid_once()
    {
        using var game = Play(prepare: () => PrefInfo.SetTotalHint(5));
        // The stock starts at 5 and falls by one for each new step. The fourth click finds all
        // three steps revealed, so the pair (3, 2) repeats and nothing is paid.
        foreach (var (steps, stock) in new[] { (1, 4), (2, 3), (3, 2), (3, 2) })
        {
            game.Click("Hud/Hint");
            Assert.Equal(steps, game.Get<Hint>().list.Count(step => step.isActivated));
            Assert.Equal([$"{stock}"], game.TextsOf("Hud/Hint"));
        }
    }

    [Fact]
    public void With_no_hints_left_only_a_video_watched_to_its_end_reveals_a_step()
    {
        using var game = Play(prepare: () => PrefInfo.SetTotalHint(0));
        game.Click("Hud/Hint");
        Assert.False(Game.CanSlice());
        game.Click("UseHint");
        game.Click("CloseVideo");
        game.Run(1);
        // The saved value is -1 while no step is revealed and 0 once the first one is, as the full
        // video shows below.
        Assert.Equal(-1, PrefInfo.GetLevelSingleHint(1, GameMode.Normal));

        game.Click("Hud/Hint");
        game.Click("UseHint");
        game.WatchVideo();
        Assert.Equal((0, 0), (PrefInfo.GetLevelSingleHint(1, GameMode.Normal), PrefInfo.GetTotalHint()));
        Assert.True(Game.CanSlice());
    }

    [Fact]
    public void A_skip_opens_the_win_panel_with_no_medal_and_nothing_to_multiply()
    {
        using var game = Play();
        game.Click("Hud/Skip");
        game.Click("UseSkip");
        game.WatchVideo();
        game.RunUntilShown("WinPanel");
        game.Run(2);

        Assert.DoesNotContain(Game.ui.result.medals.medals, medal => medal.IsShown);
        Assert.False(game.IsShown("Multiply"));
    }

    [Theory]
    [InlineData("Options", "OptionPanel"), InlineData("Hint", "HintPanel"), InlineData("Skip", "SkipPanel")]
    public void A_result_closes_the_open_panel_without_giving_play_back_and_later_results_are_ignored(string button, string panel)
    {
        // With no hints in stock the Hint button opens its panel instead of revealing a step.
        using var game = Play(prepare: () => PrefInfo.SetTotalHint(0));
        game.Click($"Hud/{button}");
        game.RunUntilShown(panel);

        Game.Lose();
        game.RunUntilHidden(panel, seconds: 0.5f);
        Assert.False(Game.canSlice || Game.ui.canPress);
        // A win reported after the loss; the fail panel must still be the one that comes.
        Game.OnFinished(LevelMap.Current, 3, isSkipped: false);
        game.Run(2);

        Assert.True(game.IsShown("FailPanel"));
        Assert.False(game.IsShown("WinPanel"));
    }

    [Fact]
    public void A_result_that_is_still_pending_does_not_follow_into_the_next_attempt()
    {
        using var game = Play();
        Game.Lose();
        // Stops just short of the fail panel. The two seconds after the retry would be enough for
        // it to appear if it were still pending.
        game.Run(0.9f);
        Game.Retry();
        game.Run(2);

        Assert.False(game.IsShown("FailPanel"));
        Assert.True(Game.CanSlice());
    }

    /// <summary>
    /// Levels 60 and 61 lie on either side of the border between two worlds.
    /// </summary>
    [Theory]
    [InlineData(60, "ambience1", "theme"), InlineData(61, "ambience2", "theme2"), InlineData(240, "ambience4", "theme4")]
    public void A_level_has_its_worlds_ambience_softly_and_the_home_button_brings_back_the_worlds_tune(int level, string track, string tune)
    {
        using var game = Play(level);
        var music = SoundManager.Instance.musicPlayer;
        Assert.Equal((track, 0.2f), (music.Clip?.Name, music.Volume));

        game.Click("Hud/Leave");
        game.RunUntilShown("Pages/Home");
        // The volume is still moving during the cross-fade, so it can only be compared afterwards.
        game.RunUntil(() => !SoundManager.Instance.isChanging, "the cross-fade");
        Assert.Equal((tune, 0.8f), (music.Clip?.Name, music.Volume));
    }
}
