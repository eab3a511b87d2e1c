namespace Quillamon.Content.Scenes;

/// <summary>The scene that the menu and the levels share. Each area of the game adds its own part.</summary>
public static class GameScene
{
    public static Node Build()
    {
        var stage = new Stage();
        PlayArea.AddTo(stage);
        SystemScreens.AddTo(stage);
        PlayScreens.AddTo(stage);
        ServicesArea.AddTo(stage);
        MetaGameScreens.AddTo(stage);
        MenuScreens.AddTo(stage);
        Backdrops.AddTo(stage);
        EffectsArea.AddTo(stage);
        stage.Managers.Add(SoundSetup.Build());

        return stage.Finish();
    }
}
