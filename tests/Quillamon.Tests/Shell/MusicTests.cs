using Quillamon.Driver;

namespace Quillamon.Tests.Shell;

public sealed class MusicTests
{
    [Fact]
    public void The_music_that_the_home_screen_and_a_level_of_another_world_loop_is_made_ahead_of_either()
    {
        using var game = GameDriver.Start(new DriverOptions { FirstScene = SceneIndex.Boot, Prepare = () => SavePresets.ReachLevel(61) });
        game.RunUntilShown("Home/Play");

        // As long as the menu takes to come to rest.
        game.Run(1);
        game.Enter(LevelFile.Load(13), 13);

        // The menu plays the tune of the world reached, and a level its own world's ambience.
        var loops = game.Sounds.Played.Select(sound => sound.Name)
            .Where(name => name.StartsWith("ambience", StringComparison.Ordinal) || name.StartsWith("theme", StringComparison.Ordinal));
        Assert.Equal(["theme2", "ambience1"], loops.Distinct());
        Assert.Subset(Sounds.Ahead.Select(clip => clip.Name).ToHashSet(), loops.ToHashSet());
    }
}
