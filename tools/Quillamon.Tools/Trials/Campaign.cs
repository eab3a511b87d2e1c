/*
 * Drives a game from level 1 to a given last level and throws a DriverException at the first
 * expectation that fails. For each level, Win sits out the tutorials, plays the stored solution
 * and waits for the win panel. Then either GoOn clicks through to the next level, or Quit restarts
 * the game and enters it again from the home page. A run to the end of the level range finishes
 * with Celebrate, which checks the totals against what tutorialsSeen and wasAskedForRating
 * gathered on the way.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// Plays the whole game by pointer alone, from an empty data folder to the congratulation: through every tutorial, with
/// no video, buying each chapter with the coins won, and quitting now and then.
/// </summary>
public sealed class Campaign(GameDriver game, Action<string> report)
{
    private const GameMode Mode = GameMode.Normal;

    /// <summary>After 96 the next chapter is bought from the home page, and not from the win panel.</summary>
    private static readonly int[] QuitAfter = [7, 50, 96, 151, 203];

    private readonly HashSet<FlagKey> tutorialsSeen = [];
    private bool wasAskedForRating;

    public static DriverOptions OptionsFor(string dataFolder, int seed) =>
        new() { DataFolder = dataFolder, Seed = seed, IsNewPlayer = true, FirstScene = SceneIndex.Boot };

    public void Play(int lastLevel)
    {
        EnterFromHome();
        for (var number = 1; number <= lastLevel; number++)
        {
            Win(number);
            if (number % LevelData.LevelsPerChapter == 0)
                report($"level {number}: {PrefInfo.GetTotalStar(Mode)} stars, {PrefInfo.GetCoin()} coins");
            // Leaves the win panel open after the last level, because Celebrate begins by clicking
            // on it.
            if (number == lastLevel)
                break;
            if (QuitAfter.Contains(number))
                Quit();
            else
                GoOn(number);
        }
        if (lastLevel == LevelRange.All.To)
            Celebrate();
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new DriverException(fault);
    }

    private void EnterFromHome()
    {
        game.RunUntilShown("Play");
        game.Run(3);
        // One reward panel can follow another, so look again after each.
        while (game.IsShown("RewardPanel"))
        {
            game.Click("RewardPanel/OK");
            game.Run(1);
        }
        game.Click("Play");
        if (game.IsShown("ChapterUnlockPanel"))
            game.Click("ChapterUnlockPanel/Accept");
    }

    private void Win(int number)
    {
        var file = LevelFile.Load(number);
        game.Follow(file);
        Expect(GameController.Instance.selectedLevelData.level == number, $"Level {number} did not start.");
        // The tutorial call stands first because it must run in every level. If there was one,
        // objects that move by themselves are no longer where the solution expects them, so the
        // level is started and followed afresh.
        if (SitThroughTutorials(number) && file.Objects.Any(entry => entry.MovesByItself()))
        {
            game.Click("Hud/Retry");
            game.Follow(file);
        }

        // Puts the first cut at least 0.1 ahead of the present. At solution time 2, a first cut at
        // 0.5 gives a delay of 1.6, and one at 3 gives 0. The solution must have at least one cut.
        game.PlayCuts(Cuts.Delayed(file.Solution, Math.Max(game.SolutionTime + 0.1f - file.Solution[0].Time, 0)));
        Expect(game.RunToOutcome() == Outcome.Won, $"Level {number} ended {game.Outcome}.");
        game.RunUntilShown("WinPanel");
        game.Run(2);
    }

    /// <returns>Whether there were any.</returns>
    private bool SitThroughTutorials(int number)
    {
        // A camera away from its resting size counts as teaching too, even with no panel or speech
        // on screen.
        bool IsTeaching() => game.IsShown("TutorialPanel") || game.IsShown("SpeechLine") || Camera.Main.Size != Camera.RestingSize;

        game.Run(SolutionCut.LeadIn - 0.2f);
        var wasTeaching = IsTeaching();
        for (var turn = 0; IsTeaching(); turn++)
        {
            // Allows 100 turns of 0.5 each before giving up.
            Expect(turn < 100, $"The tutorial of level {number} does not end.");
            if (game.IsShown("TutorialPanel"))
                game.TryClickAny("Next");
            else if (!SpeechLine.Instance.isTalking)
                game.TryClickAny("SkipSpeech");
            game.Run(0.5f);
        }

        // The companion's own tutorial comes with the first pet, in whichever level follows.
        FlagKey[] met = [.. SaveKeys.Lessons.Where(key => key.Get() && tutorialsSeen.Add(key) && !key.Equals(SaveKeys.RescueThanked))];
        // The filter adds each key to tutorialsSeen as it tests it, so a lesson is met only once
        // in a campaign. RescueThanked is added as well but kept out of this count, because its
        // test comes after the Add.
        Expect(met.Length <= 1, $"Level {number} meets the player with {string.Join(" and ", met)} at once.");
        return wasTeaching;
    }

    private void GoOn(int number)
    {
        game.Click(number % LevelData.LevelsPerChapter == 0 ? "WinPanel/NextChapter" : "WinPanel/Next");
        // The coins won so far must pay for the next chapter, so the premium panel must not come
        // up.
        Expect(!game.IsShown("PremiumPanel"), $"The chapter after level {number} cannot be paid for.");
        if (game.IsShown("RatePanel"))
        {
            report($"level {number}: asked for a rating");
            wasAskedForRating = true;
            game.Click("RatePanel/Leave");
        }
    }

    private void Quit()
    {
        game.Restart();
        EnterFromHome();
    }

    private void Celebrate()
    {
        game.Click("WinPanel/Next");
        game.Click("Congrat/OK");
        game.RunUntilShown("Play");
        game.Click("MessagePanel/OK");
        game.RunUntil(game.IsAtHome, "the home page");

        // The rescues to expect are read from the cages and jars in the level files. Each name
        // must have an entry in its catalogue, or the lookup throws.
        var objects = LevelRange.All.Numbers.SelectMany(number => LevelFile.Load(number).Objects).ToList();
        var items = Enumerable.Range(0, ItemObject.ItemCount).Count(PrefInfo.IsItemCollected);
        var friends = objects.OfType<CageObject>()
            .Select(cage => PrefInfo.IsCharacterUnlocked(Catalogue.Characters.list.Find(entry => entry.skinName == cage.Friend)!.id));
        var pets = objects.OfType<GlassCageObject>()
            .Select(jar => PrefInfo.IsPetUnlocked(Catalogue.Pets.list.Find(entry => entry.skinName == jar.Pet)!.id));
        bool[] rescues = [.. friends, .. pets];
        var stars = PrefInfo.GetTotalStar(Mode);
        report($"{stars} stars, {items} items, {rescues.Count(freed => freed)} of {rescues.Length} rescues, "
            + $"{tutorialsSeen.Count} tutorials, {PrefInfo.GetCoin()} coins left, {Time.Real / 60:0} minutes since the last start");
        Expect(
            stars == LevelRange.All.To * LevelMap.MaxStars && items == ItemObject.ItemCount && rescues.All(freed => freed),
            "Something was missed.");
        // Level 13 shows its hint by itself for as long as this key is unset, and nothing ever sets it.
        var unseen = SaveKeys.Lessons.Except([.. tutorialsSeen, SaveKeys.UncuttableTaught]).ToList();
        Expect(unseen.Count == 0, $"The player never met {string.Join(", ", unseen)}.");
        Expect(wasAskedForRating, "The player was never asked for a rating.");
    }
}
