/*
 * Starts in level 1, brings up one display, panel or result, and lets it run for a moment before
 * the picture. InLevel builds every shot here; FirstLevel adds the tutorial's page turns to it.
 * States kept in the save, such as no hints left, are set in Prepare, because they must be there
 * before the game starts.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>What is shown over a level: the display, its panels, the results and the tutorials.</summary>
public sealed class PlayShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InLevel("hud", game => game.Get<GameUI>().UpdateTarget(5, 4)),
        InLevel("hud-bee", game => game.Get<GameUI>().beePointer.Show()),
        InLevel("options", game => game.Click("Hud/Options")),
        InLevel("hint", game => game.Click("Hud/Hint")) with { Prepare = () => PrefInfo.SetTotalHint(0) },
        InLevel("skip", game => game.Click("Hud/Skip")),
        InLevel("stuck", game => game.Get<HintPanel_Stuck>().Active()) with { Prepare = () => PrefInfo.SetTotalSkip(0) },
        InLevel("fail", _ => GameController.Instance.Lose()),
        InLevel("win", game => game.Solve(), seconds: 3.2f),
        InLevel("win-skipped", _ => GameController.Instance.SkipLevel()),
        InLevel("win-chapter", WinChapterWithItem, seconds: 3.2f),
        InLevel("meeting", game => FirstMeeting.Introduce(
            game.Get<Flag>(), SaveKeys.CageMet, [LanguageManager.LookUp("Guide_Cage2", "HELP ME DUDE!!!")], Mood.Calling, SpeechLine.CagedFriend))
            with { Prepare = () => SaveKeys.CageMet.Set(false) },
        FirstLevel("tutorial-1", pagesTurned: 0, seconds: 0.9f),
        FirstLevel("tutorial-2", pagesTurned: 1, seconds: 0.5f),
        FirstLevel("tutorial-speech", pagesTurned: 2, seconds: 4.7f),
    ];

    /// <summary>
    /// The run is joined on after the drive, so the seconds count from the moment the drive ends.
    /// </summary>
    private static Shot InLevel(string name, Action<GameDriver> drive, float seconds = 2) =>
        new($"play-{name}", drive + (game => game.Run(seconds))) { Level = 1 };

    private static Shot FirstLevel(string name, int pagesTurned, float seconds)
    {
        // With no pages to turn this does nothing, and the first page is shown.
        void TurnPages(GameDriver game)
        {
            for (var page = 0; page < pagesTurned; page++)
                game.Click("TutorialPanel/Next");
        }

        return InLevel(name, TurnPages, seconds) with { Prepare = () => SaveKeys.FirstLevelTaught[GameMode.Normal].Set(false) };
    }

    private static void WinChapterWithItem(GameDriver game)
    {
        // Plays the first level's file under the number of a chapter's last level, so that winning
        // it completes the chapter without the real last level being solved.
        game.Enter(LevelFile.Load(1), LevelData.LevelsPerChapter);
        var (controller, friend) = (GameController.Instance, Catalogue.Characters.Get(1));
        (controller.itemIcon, controller.itemName) = (friend.icon, friend.name);
        // The icon and name are set on the controller beforehand, as the result shown from here is
        // to include the item.
        controller.OnFinished(controller.levelGenerator.selectedLevelMap, 2, false);
    }
}
