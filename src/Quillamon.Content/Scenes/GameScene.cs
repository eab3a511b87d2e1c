namespace Quillamon.Content.Scenes;

/// <summary>The scene that the menu and the levels share. Each area of the game adds its own part.</summary>
public static class GameScene
{
    /// <summary>Behind the boot bar, each area is built in a frame of its own.</summary>
    public static Func<Node> Build { get; } = SceneParts.Of(Parts);

    private static IEnumerable<Node?> Parts()
    {
        // First, so that the music is being made while the rest is built. The first level file that a run reads takes
        // longer than a frame, so that of the level which the home page's play button starts is read beside the building.
        SoundSetup.MakeMusicAhead();
        var playLevel = Home.LevelReached;
        var playFile = Task.Run(() => LevelFile.Load(playLevel));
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

        // That level is built too, so that its first entry only sets it up. A file that cannot be read is left to fail
        // where it always has, when the level is played.
        if (Read(playFile) is { } file)
            stage.Get<LevelGenerator>().Prepare(new LevelData(playLevel, GameMode.Normal), LevelBuilder.BuildMap(file, playLevel));
        yield return null;
        yield return stage.Finish();
    }

    private static LevelFile? Read(Task<LevelFile> reading)
    {
        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            return null;
        }
    }
}
