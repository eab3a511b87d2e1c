namespace Quillamon.Content.Scenes;

/// <summary>The scene that the menu and the levels share. Each area of the game adds its own part.</summary>
public static class GameScene
{
    /// <summary>Behind the boot bar, each area is built in a frame of its own.</summary>
    public static Func<Node> Build { get; } = SceneParts.Of(Parts);

    private static IEnumerable<Node?> Parts()
    {
        // First, so that the music is being made while the rest is built.
        SoundSetup.MakeMusicAhead();
        var stage = new Stage();
        PlayArea.AddTo(stage);
        yield return null;
        SystemScreens.AddTo(stage);
        yield return null;
        PlayScreens.AddTo(stage);
        yield return null;
        ServicesArea.AddTo(stage);
        yield return null;
        MetaGameScreens.AddTo(stage);
        yield return null;
        foreach (var part in MenuScreens.Parts(stage))
            yield return part;
        Backdrops.AddTo(stage);
        EffectsArea.AddTo(stage);
        stage.Managers.Add(SoundSetup.Build());
        yield return null;

        // The level that the home page's play button starts, so that its first entry only sets it up.
        var file = LevelFile.Load(Home.LevelReached);
        yield return null;
        stage.Get<LevelGenerator>().Prepare(new LevelData(Home.LevelReached, GameMode.Normal), LevelBuilder.BuildMap(file, Home.LevelReached));
        yield return null;
        yield return stage.Finish();
    }
}
