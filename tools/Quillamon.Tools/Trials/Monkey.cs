/*
 * Runs a seeded game through random deeds until a budget of frames is spent, and throws when it
 * finds something wrong. Play draws a deed by weight, runs and remembers it, and has InspectSave
 * compare the save with what was there before. Inspect is called by the driver after each frame
 * and counts the frames that the budget is measured in. Both inspections share progress and owned,
 * which may only grow, except that an open cloud panel clears them. Run adds the seed, the frame
 * and the last deeds to any failure.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>Abuses the game at random, and after each deed looks for anything that must never be so.</summary>
public sealed class Monkey
{
    private const int RememberedDeeds = 25;
    private const int DeedsBetweenWalksHome = 150;
    private const int LongestWayHome = 60;

    private readonly GameDriver game;
    private readonly Rng rng;
    private readonly Queue<string> lastDeeds = new();
    private readonly (int Weight, Func<string> Do)[] deeds;
    private long frames;
    /// <summary>
    /// What the last inspection saw, and the least that the next one accepts.
    /// </summary>
    private (int Levels, int Stars) progress;
    private HashSet<string> owned = [];
    private int walksHome;

    private Monkey(GameDriver game, int seed)
    {
        (this.game, rng) = (game, new Rng(seed));
        // Hooked in before the first deed, so the frames within a long deed are inspected too.
        game.AfterFrame = Inspect;
        // The weights add up to 994, so about 40 draws in 100 click a button and 3 in 994 restart
        // the game.
        deeds =
        [
            (400, ClickAButton), (40, ClickAnywhere), (120, Drag), (25, TurnWheel), (70, PressBack), (250, Pause),
            (60, PlaySolution), (20, ChangeFocus), (6, ChangeDay), (3, Restart),
        ];
    }

    /// <summary>
    /// Even seeds start on a fresh save, odd ones on a rich save somewhere in the game. The save is on disk, so that a
    /// restart reads back what the game wrote.
    /// </summary>
    /// <exception cref="DriverException">Something went wrong; the message has the seed and the last deeds.</exception>
    /// <param name="saveTo">Where to write the save as it ends, if anywhere.</param>
    public static void Run(int seed, long frames, string? saveTo = null)
    {
        var isFresh = seed % 2 == 0;
        using var folder = new TempFolder();
        using var game = GameDriver.Start(new DriverOptions
        {
            Seed = seed,
            DataFolder = folder.Path,
            IsNewPlayer = true,
            Prepare = isFresh ? null : () => MakeLateSave(seed),
        });
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(frames);
            // Comes before the copy, so that a throw here leaves saveTo unwritten.
            SaveListing.CheckKnown(game.Engine.Options.Store);
            if (saveTo is not null)
                SaveListing.Write(game.Engine.Options.Store, saveTo);
        }
        catch (Exception error)
        {
            // The message of a DriverException says enough. Any other exception is a surprise, so
            // its type and stack trace are kept.
            var what = error is DriverException ? error.Message : $"{error}";
            throw new DriverException(
                $"Seed {seed}, frame {monkey.frames}: {what}\nThe last deeds:\n  {string.Join("\n  ", monkey.lastDeeds)}");
        }
    }

    private static void MakeLateSave(int seed)
    {
        // A generator of its own, so that the save depends on the seed alone and not on what the
        // monkey has drawn.
        var rng = new Rng(seed);
        // About one late save in seven has reached the last level.
        SavePresets.ReachLevel(rng.Chance(0.15f) ? LevelRange.All.To : rng.Range(2, LevelRange.All.To));
        PrefInfo.SetCoin(rng.Range(0, 600));
        PrefInfo.SetGiftProgress(rng.Range(0, 2 * Controller.GIFT_LEVEL_MARK));
        foreach (var item in Enumerable.Range(0, ItemObject.ItemCount).Where(_ => rng.Chance(0.7f)))
            PrefInfo.SetItemCollected(item);

        // Some late players have run out of something, which is where a price can be paid twice.
        if (rng.Chance(0.5f))
        {
            PrefInfo.SetHeartFree(rng.Range(0, 3));
            PrefInfo.SetTotalHint(rng.Range(0, 2));
            PrefInfo.SetTotalSkip(rng.Range(0, 2));
        }
    }

    private void Play(long budget)
    {
        var total = deeds.Sum(deed => deed.Weight);
        // The budget is looked at only between deeds, so the last one may run past it. Counting
        // from 1 makes deed 150 the first walk home, and not the very first deed.
        for (var count = 1; frames < budget; count++)
        {
            var draw = rng.Range(0, total);
            // Each weight is taken off the draw until it falls below zero: 0 to 399 is
            // ClickAButton, 400 to 439 is ClickAnywhere, and so on down the table.
            var deed = count % DeedsBetweenWalksHome == 0 ? WalkHome : Array.Find(deeds, each => (draw -= each.Weight) < 0).Do;
            // A game that has quit can only be restarted, so the drawn deed is dropped. A deed's
            // text comes from running it, so it joins the list once it has finished.
            Remember(game.Services.HasQuit ? Restart() : deed());
            InspectSave();
        }
    }

    private void Remember(string deed)
    {
        lastDeeds.Enqueue($"{frames}: {deed}");
        if (lastDeeds.Count > RememberedDeeds)
            lastDeeds.Dequeue();
    }

    private void Inspect()
    {
        frames++;

        // A cloud restore may rightly bring back an older save.
        if (Singleton<CloudSavingPanel>.OrNull is { Node.IsActive: true })
            (progress, owned) = (default, []);
        // Without a back button there is no stack to check.
        if (Singleton<BackButton>.OrNull is not { } stack)
            return;
        for (var i = 0; i < stack.Listeners.Count; i++)
        {
            // A MenuController may stay on the stack while inactive; any other listener must leave
            // it on closing.
            if (stack.Listeners[i] is { Node.IsActive: false } closed and not MenuController)
                throw new DriverException($"{closed} is closed but still on the back-key stack.");
        }
    }

    private void InspectSave()
    {
        int[] balances =
            [PrefInfo.GetCoin(), PrefInfo.GetTotalHint(), PrefInfo.GetTotalSkip(), PrefInfo.GetHeartFree(), PrefInfo.GetHeartNoads()];
        if (balances.Min() < 0)
            throw new DriverException("A balance is negative.");
        var now = (Levels: PrefInfo.GetTotalUnlockedLevel(GameMode.Normal), Stars: PrefInfo.GetTotalStar(GameMode.Normal));
        // Either number going down is enough: more stars do not make up for a lost level.
        if (now.Levels < progress.Levels || now.Stars < progress.Stars)
            throw new DriverException($"Progress went back from {progress} to {now}.");
        progress = now;

        var ownedNow = Owned().ToHashSet();
        // Except leaves what was owned before and is missing now, so new belongings pass. The
        // pattern matches a list with at least one entry.
        if (owned.Except(ownedNow).ToList() is [_, ..] lost)
            throw new DriverException($"The player no longer has {string.Join(", ", lost)}.");
        owned = ownedNow;
    }

    /// <summary>What a player has won or bought, and must never lose.</summary>
    private static IEnumerable<string> Owned()
    {
        const GameMode Mode = GameMode.Normal;
        // Ids 0 to 29 are asked about for each kind. An id from 30 up would go unwatched.
        const int Catalogue = 30;
        IEnumerable<string> Each(string what, int count, Func<int, bool> has) =>
            Enumerable.Range(0, count).Where(has).Select(id => $"{what} {id}");

        // The + 1 takes in the last level itself, as the ids start at 0. Achievement tiers are
        // listed singly, so a fall from tier 3 to tier 2 shows up as the loss of tier 3.
        return Each("the win of level", LevelRange.All.To + 1, level => PrefInfo.IsThisLevelFinished(level, Mode))
            .Concat(Each("chapter", LevelData.ChapterIndexOf(LevelRange.All.To) + 1, chapter => PrefInfo.GetChapterUnlock(chapter, Mode)))
            .Concat(Each("item", ItemObject.ItemCount, PrefInfo.IsItemCollected))
            .Concat(Each("the prize of collection", Catalogue, PrefInfo.IsItemGroupCollected))
            .Concat(Each("character", Catalogue, PrefInfo.IsCharacterUnlocked))
            .Concat(Each("pet", Catalogue, PrefInfo.IsPetUnlocked))
            .Concat(Each("cut effect", Catalogue, PrefInfo.IsEffectUnlocked))
            .Concat(Enumerable.Range(0, Catalogue).SelectMany(id =>
                Enumerable.Range(1, PrefInfo.GetArchivementLevel(id)).Select(tier => $"tier {tier} of achievement {id}")));
    }

    private Vector2 AnyPoint() => View.Bounds.Min + View.Bounds.Size * new Vector2(rng.Value(), rng.Value());

    private string ClickAButton()
    {
        // With nothing to click the deed turns into a wait, and its text says so.
        if (game.ReachableButtons() is not { Count: > 0 } buttons)
            return Pause();
        var button = rng.Pick(buttons).Node;
        var times = rng.Chance(0.15f) ? 2 : 1;
        // Read before the first click, which may move or close the button. A second click goes to
        // the same spot, whatever is there by then.
        var (spot, screen) = (button.Position, button.FindAbove<OnBack>());
        for (var click = 0; click < times; click++)
            game.ClickAt(spot);
        return $"click {button} of {screen} {times} times";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        game.ClickAt(point);
        return $"click at {Words.Point(point)}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        game.Drag(from, to, rng.Range(1, 20));
        return $"drag from {Words.Point(from)} to {Words.Point(to)}";
    }

    private string TurnWheel()
    {
        game.TurnWheel(AnyPoint(), rng.Range(-8, 9));
        return "turn the wheel";
    }

    private string PressBack()
    {
        game.Press(Key.Back);
        return "back key";
    }

    private string Pause()
    {
        var length = rng.Chance(0.1f) ? rng.Range(60, 400) : rng.Range(1, 40);
        game.Step(length);
        return $"wait {length} frames";
    }

    /// <summary>Stops at a random moment around the result, which is where the races are.</summary>
    private string PlaySolution()
    {
        // A solution needs a level that can be cut and a clock that runs; without them, click
        // something instead.
        if (Singleton<GameController>.OrNull is not { } controller || !controller.CanSlice() || Time.Scale == 0)
            return ClickAButton();
        var file = LevelFile.Load(controller.selectedLevelData.level);
        game.Follow(file);
        game.PlayCuts(file.Solution);
        var stopsEarly = rng.Chance(0.3f);
        // Normally runs until the level is no longer live. In three cases out of ten it stops as
        // soon as the level is won, which can be earlier. The time limit ends the wait if neither
        // happens.
        game.TryRunUntil(() => !controller.IsLive || (stopsEarly && controller.isWon), Rehearsal.TimeLimit);
        game.Step(rng.Range(0, 120));
        return $"play the solution of {controller.selectedLevelData.level}";
    }

    private string ChangeFocus()
    {
        // The two events are drawn as a pair, so that a loss of focus is answered by a gain and a
        // pause by a resume.
        var (leave, comeBack) = rng.Chance(0.5f) ? (AppEvent.FocusLost, AppEvent.FocusGained) : (AppEvent.Paused, AppEvent.Resumed);
        // The pointer may be down when the game loses focus. It is let go only after the return,
        // and at another point.
        game.Engine.Input.SetPointer(AnyPoint(), isDown: rng.Chance(0.5f));
        game.Step();
        game.Engine.Notify(leave);
        game.Step(rng.Range(1, 30));
        game.Engine.Notify(comeBack);
        game.Engine.Input.SetPointer(AnyPoint(), isDown: false);
        return $"{leave}";
    }

    private string ChangeDay()
    {
        // The range starts below zero, so the clock can also jump back by up to 30 hours.
        game.Calendar.Now = game.Calendar.Now.AddHours(rng.Range(-30, 100));
        return $"the clock jumps to {game.Calendar.Now:s}";
    }

    private string Restart()
    {
        game.Restart();
        return "restart";
    }

    /// <summary>
    /// As a player would: by a button that leads out where there is one, and else by the back key. Every other walk
    /// is by the key alone, but for what holds it up on purpose: a guide who is talking, and the album, which heeds no key.
    /// </summary>
    private string WalkHome()
    {
        // Counts before it tests, so the first walk uses buttons and the second the back key.
        var isByKey = ++walksHome % 2 == 0;
        for (var turn = 0; !game.IsAtHome(); turn++)
        {
            // The back key can end the game on the way; a restart then takes the place of the rest
            // of the walk.
            if (game.Services.HasQuit)
                return Restart();
            if (turn == LongestWayHome)
            {
                var (way, stack) = (isByKey ? " by the back key" : "", Singleton<BackButton>.OrNull?.Listeners ?? []);
                var buttons = game.ReachableButtons().Select(button => button.Node);
                throw new DriverException(
                    $"No way home{way}. Open: {string.Join(", ", stack)}. Within reach: {string.Join(", ", buttons)}.");
            }
            // Clicks at most one button a turn, as || stops at the first success. Options is tried
            // only on turns 3, 7, 11 and so on, when none of the other buttons could be clicked,
            // which leaves the turns between to the back key.
            var isClicked = isByKey
                ? game.TryClickAny("SkipSpeech") || (game.IsShown("Collection") && game.TryClickAny("Close"))
                : game.TryClickAny("Home", "SkipSpeech", "Close", "OK") || (turn % 4 == 3 && game.TryClickAny("Options"));
            if (!isClicked)
                game.Press(Key.Back);
            game.Run(0.8f);
        }
        return isByKey ? "walk home by the back key" : "walk home";
    }
}
