/*
 * Creates the components for play and hands their nodes to the stage's layers. Objects used in two
 * places are made first and shared: the GameUI holds both result panels, and FirstMeeting gets the
 * same Spotlight that is shown in the world.
 */
namespace Quillamon.Content.Screens;

/// <summary>Adds all that is shown over a level to the game scene.</summary>
public static class PlayScreens
{
    public static void AddTo(Stage stage)
    {
        var hud = new GameUI { result = new ResultPanel(), failResult = new ResultFailPanel() };
        var spotlight = new Spotlight();
        stage.Managers.With(new Node("HintManager").With(new HintManager()), new Node("FirstMeeting").With(new FirstMeeting(spotlight)));
        stage.World.With(TutorialScreens.Build(new Finger()), TutorialScreens.Build(spotlight));
        stage.Hud.Add(HudScreen.Build(hud));
        stage.Speech.Add(TutorialScreens.Build(new SpeechLine()));
        stage.Results.With(WinScreen.Build(hud.result), FailScreen.Build(hud.failResult));
        stage.Popups.With(
            OptionScreen.Build(new OptionPanel()),
            HelpScreens.Build(new HintPanel()),
            HelpScreens.Build(new SkipPanel()),
            HelpScreens.Build(new HintPanel_Stuck()),
            TutorialScreens.Build(new TutorialPanel()));
        // Given as a callback, so the slice line is looked up when the stage runs it and not while
        // this method is still adding nodes.
        stage.Wire(() => hud.sliceLine = stage.Get<SliceLine>());
    }
}
