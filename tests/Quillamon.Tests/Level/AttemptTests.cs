/*
 * Plays whole attempts at a level through GameDriver, with swipes, clicks and waits, and checks
 * what they leave behind: stars, coins, unlocked levels, sounds and the state of the running game.
 * Most tests use the small Stroll level, played as number 5, and spend cuts on its spare block.
 * GameController.Instance and LevelMap.Current are statics of the running game, so they are read
 * only after a game has been started. A few tests at the end cover the level catalogue, level keys
 * and the heart pack table.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Level;

public sealed class AttemptTests
{
    private const GameMode Normal = GameMode.Normal;
    /// <summary>
    /// Marks an attempt in the table of wins that is skipped. Being 0, it also makes CutSpareBlock
    /// cut nothing before the skip.
    /// </summary>
    private const int Skip = 0;

    [Fact]
    public void The_level_that_the_play_button_starts_is_built_behind_the_boot_bar_and_entered_without_building_again()
    {
        using var game = GameDriver.Start(new DriverOptions { FirstScene = SceneIndex.Boot, Prepare = () => SavePresets.ReachLevel(30) });
        game.RunUntilShown("Home/Play");
        var generator = game.Get<LevelGenerator>();
        // The map already exists while the home page is showing, before Play has been clicked.
        var map = Assert.Single(generator.Node.Children);
        Assert.Equal("Level 30", map.Name);

        game.Click("Home/Play");
        game.RunUntil(() => generator.LastMap is not null, "the level to start");
        // It must be the same node, not an equal one: a second build would give another object.
        Assert.Same(map, generator.selectedLevelMap.Node);
    }

    [Theory]
    [InlineData(1, 3), InlineData(2, 2), InlineData(3, 1)]
    public void Each_cut_over_par_costs_a_star(int cuts, int stars)
    {
        using var game = Stroll.Play();
        game.CutSpareBlock(cuts);
        game.RunUntilShown("WinPanel");
        // Stars fall by one for each cut beyond the first: 1 cut earns 3, 2 earn 2 and 3 earn 1.
        Assert.Equal((stars, cuts), (PrefInfo.GetTotalStar(5, Normal), PrefInfo.GetTotalCut()));
        Assert.Equal(cuts, CutSounds(game));
    }

    [Theory]
    [InlineData(0.3f, Outcome.Won), InlineData(0.4f, Outcome.Lost)]
    public void With_the_budget_spent_a_real_swipe_loses_and_a_slip_does_not(float length, Outcome outcome)
    {
        using var game = Stroll.Play();
        // Three cuts use up the budget. The swipe that follows is 0.3 or 0.4 long, which puts the
        // limit between a slip and a real swipe somewhere between the two.
        game.CutSpareBlock(3);
        game.Swipe(0, 2, length, 2);
        Assert.Equal(outcome, game.RunToOutcome());
    }

    [Fact]
    public void Without_a_cut_limit_every_cut_counts_and_a_win_still_earns_a_star()
    {
        // Replace changes nothing if the text is not found, so this relies on the exact spacing
        // that Stroll.Json writes.
        var json = Stroll.Json().Replace("{ \"objects\"", "{ \"limitsCuts\": false, \"objects\"", StringComparison.Ordinal);
        using var game = GameDriver.Play(json, number: 5);
        game.CutSpareBlock(5);
        game.Run(0.5f);
        // The counter goes past the budget of 3, and all the stars on the display have shrunk to
        // nothing, yet the win below still books one.
        Assert.Contains("5/3", game.TextsOf("Hud"));
        Assert.All(GameController.Instance.ui.stars, star => Assert.Equal(0, star.LocalScale.X));

        game.RunUntilShown("WinPanel");
        Assert.Equal(1, PrefInfo.GetTotalStar(5, Normal));
    }

    [Fact]
    public void Swipes_that_miss_end_inside_or_meet_steel_count_for_nothing_and_start_nobody()
    {
        using var game = Stroll.Play(Stroll.Flat + """, { "kind": "block", "rect": [0, 0, 1, 1], "cuttable": false }""");
        // The three swipes follow the order of the test's name: the first misses, the second stops
        // inside the spare block and the third crosses the steel one.
        game.Swipe(1, 3, 2, 3);
        game.Swipe(-3, 5, -3, 4.4f);
        game.Swipe(0.5f, 2, 0.5f, -1);
        game.Run(2);
        Assert.Equal((0, false), (LevelMap.Current.currentTotalSlice, game.Get<MoveableCharacter>().isMoving));
        Assert.Equal(0, CutSounds(game));
    }

    [Fact]
    public void A_release_whose_press_was_not_seen_cuts_nothing()
    {
        using var game = Stroll.Play();
        // This swipe is too short to cut, but it does give the game a starting point. The next
        // press happens under cover and is not seen, so the release at (-3, 3) must not be joined
        // to that old point.
        game.Swipe(-3, 5.2f, -3, 5);
        GameController.Instance.Cover(this);
        game.Engine.Input.SetPointer(new Vector2(-3, 5), isDown: true);
        game.Step();
        GameController.Instance.Uncover(this);
        game.Engine.Input.SetPointer(new Vector2(-3, 3), isDown: false);
        game.Step(3);
        Assert.Equal(0, LevelMap.Current.currentTotalSlice);
    }

    [Fact]
    public void Once_the_attempt_is_lost_nothing_is_cut_whatever_lets_cutting_on()
    {
        using var game = Stroll.Play();
        GameController.Instance.Cover(this);
        GameController.Instance.Lose();
        // Uncovering lifts the block on cutting that Cover set, so only the loss itself is left to
        // stop the cut. The spare block must stay in one piece.
        GameController.Instance.Uncover(this);
        game.CutSpareBlock();
        game.Run(0.5f);
        Assert.Equal((0, 1), (LevelMap.Current.currentTotalSlice, game.All<Block>().Count));
    }

    [Fact]
    public void A_swipe_is_dropped_when_the_window_loses_the_focus()
    {
        using var game = Stroll.Play();
        foreach (var y in new[] { 5, 3.8f })
        {
            game.Engine.Input.SetPointer(new Vector2(-3.5f, y), isDown: true);
            game.Step();
        }

        // The pointer is still down, half way through a swipe, when the focus goes. The frames
        // after it would reveal a cut made late.
        game.Engine.Notify(AppEvent.FocusLost);
        game.Step(3);
        Assert.Equal(0, LevelMap.Current.currentTotalSlice);
    }

    // The level has par 2, so one cut is under par, and three and four cuts earn two stars and one.
    [Theory]
    [InlineData(new[] { 1 }, 3, 8, "1101", 1)]
    [InlineData(new[] { 2 }, 3, 3, "1101", 1)]
    [InlineData(new[] { Skip }, 0, 0, "1010", 0)]
    [InlineData(new[] { Skip, Skip }, 0, 0, "1010", 0)]
    [InlineData(new[] { Skip, 3 }, 2, 2, "1100", 1)]
    [InlineData(new[] { 4, 1 }, 3, 3, "1100", 1)]
    [InlineData(new[] { 2, 4 }, 3, 3, "1101", 1)]
    public void Wins_skips_and_replays_book_the_best_result_once(int[] attempts, int stars, int coins, string stats, int giftProgress)
    {
        var level = LevelFile.Parse(Stroll.Json(par: 2));
        using var game = GameDriver.Play(level, number: 5);
        foreach (var cuts in attempts)
        {
            // The cuts are made first, then a skip ends the attempt if it is one. Either way the
            // win panel appears, and its Retry button leads to the next attempt.
            game.CutSpareBlock(cuts);
            if (cuts == Skip)
                GameController.Instance.SkipLevel();
            game.RunUntilShown("WinPanel");
            game.Click("WinPanel/Retry");
            game.Follow(level);
        }
        game.Run(3);

        // Coins are paid for improvement only: 4 cuts and then 1 give one star and then three, but
        // 3 coins in all, not 1 + 3. A worse replay, as in 2 and then 4, takes nothing away, and
        // gift progress counts the level once however often it is won.
        Assert.Equal((stars, coins, giftProgress), (PrefInfo.GetTotalStar(5, Normal), PrefInfo.GetCoin(), PrefInfo.GetGiftProgress()));
        // Level 6 ends in the same state in every case, so a skip opens the next level just as a
        // win does, and replays open no more.
        Assert.Equal((stats, "1000"), (SaveKeys.LevelState[5, GameMode.Normal].Get(), SaveKeys.LevelState[6, GameMode.Normal].Get()));
        Assert.Equal(6, PrefInfo.GetTotalUnlockedLevel(Normal));
        // The player already holds 12 stars from earlier levels, and all three totals must rise by
        // this level's best result alone.
        Assert.All(
            [PrefInfo.GetTotalStar(), PrefInfo.GetTotalStar(Normal), PrefInfo.GetTotalStarChapter(1, Normal)],
            total => Assert.Equal(12 + stars, total));
    }

    [Fact]
    public void A_win_that_was_on_its_way_does_not_land_once_the_player_has_retried()
    {
        using var game = Stroll.Play();
        game.CutSpareBlock();
        game.RunUntil(() => GameController.Instance.isWon, "the flag");
        // The flag has been reached but the panel is not up yet, so the retry lands between the
        // two. The four seconds after it give a leftover win time to show itself or be saved.
        game.Run(0.85f);
        GameController.Instance.Retry();
        game.Run(4);
        Assert.Equal(
            (false, false, true), (PrefInfo.IsThisLevelFinished(5, Normal), game.IsShown("WinPanel"), GameController.Instance.IsLive));
    }

    [Fact]
    public void Leaving_during_the_start_freeze_lets_time_run_again()
    {
        using var game = Stroll.Play();
        GameController.Instance.Retry();
        game.RunUntil(() => Time.Scale == 0, "the freeze");
        // Time.Scale is static and outlives the level, so closing during the freeze has to set it
        // back, or whatever comes next would stand still.
        GameController.Instance.Close();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_same_cuts_give_the_same_result_whatever_was_played_before()
    {
        var level = LevelFile.Parse(
            Stroll.Json(Stroll.Flat + """, { "kind": "block", "points": [[0, 0], [2, 0], [1.6, 3], [0.3, 2.5]] }"""));
        using var game = GameDriver.Play(level);

        // Enters the level afresh after some idle frames, makes the same two cuts and returns
        // where the pieces lie two seconds later.
        Vector2[] Topple(int idleFrames)
        {
            game.Step(idleFrames);
            game.Enter(level, 1);
            game.PlayCuts([new(0, new(-0.3f, 2.4f), new(2.4f, 0.3f)), new(1, new(1, 3), new(1, -0.5f))]);
            game.Run(2);
            return [.. game.All<Block>().Select(block => block.Node.Position)];
        }

        // The second run has a different number of idle frames and a whole attempt behind it. The
        // positions are compared exactly, so any state carried over into the physics would show.
        Assert.Equal(Topple(idleFrames: 0), Topple(idleFrames: 7));
    }

    /// <summary>
    /// Rows are separated by dashes and hold three numbers each. One short row or one that is not a
    /// number makes Parse return null for the whole table, good rows included.
    /// </summary>
    [Theory]
    [InlineData("0,50,300-30,35,300", true), InlineData("", false), InlineData("0,50,300-30,35", false), InlineData("0,x,300", false)]
    public void A_heart_pack_table_is_taken_whole_or_not_at_all(string text, bool isTaken) =>
        Assert.Equal(isTaken, HeartPackTable.Parse(text) is not null);

    [Fact]
    public void Level_keys_are_equal_by_number_and_mode_and_never_to_another_type()
    {
        // The next link takes no part in equality, so a key matches its level wherever that stands
        // in the chain.
        Assert.Equal(new LevelData(12, Normal), new LevelData(12, Normal) { next = LevelData.None });
        Assert.NotEqual(new LevelData(12, Normal), new LevelData(12, GameMode.Challenge));
        Assert.False(new LevelData(12, Normal).Equals("12"));
    }

    [Fact]
    public void The_catalogue_chains_the_levels_in_order_and_ends_at_the_last()
    {
        using var game = GameDriver.Start();
        var levels = Assert.Single(DataLoader.Instance.Load());
        Assert.Equal((240, 2), (levels.Count(), levels.Get(1).next?.level));
        Assert.Same(levels.Get(2), levels.Get(1).next);
        // A number beyond the end gives the last level instead of null.
        Assert.Same(levels.Get(240), levels.Get(1000));
        Assert.Null(levels.Get(240).next);
    }

    [Fact]
    public void Every_start_is_counted_retries_and_next_levels_included()
    {
        using var game = Stroll.Play();
        // Read after the first start, so the two that are added are the retry and the next level.
        var starts = PrefInfo.GetTotalPlayTime();
        GameController.Instance.Retry();
        game.Run(1);
        game.CutSpareBlock();
        game.RunUntilShown("WinPanel");
        game.Run(1);
        game.Click("WinPanel/Next");
        game.RunUntil(() => GameController.Instance.selectedLevelData.level == 6, "the next level");
        Assert.Equal(starts + 2, PrefInfo.GetTotalPlayTime());
    }

    /// <summary>
    /// Counts by the start of the name, so that numbered variants of the slicing sound are
    /// included.
    /// </summary>
    private static int CutSounds(GameDriver game) =>
        game.Sounds.Played.Count(sound => sound.Name.StartsWith("sliceClassic", StringComparison.Ordinal));
}
