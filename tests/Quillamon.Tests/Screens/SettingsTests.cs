using Quillamon.Driver;

namespace Quillamon.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void The_boot_bar_counts_from_1_to_99_in_two_seconds_and_then_the_game_takes_over()
    {
        using var game = GameDriver.Start(new DriverOptions { FirstScene = SceneIndex.Boot });
        var label = game.Get<LoadingScreen>().loadingText;
        Assert.Equal("1%", label.Value);

        game.RunUntil(() => game.Engine.Scenes.ActiveIndex == SceneIndex.Game, "the game scene");
        Assert.Equal("99%", label.Value);
        Assert.InRange(Time.Real, 1.95, 2.1);
    }

    [Fact]
    public void The_boot_bar_stays_until_the_first_picture_of_the_game_scene_shows_the_home_page_already_filled_in()
    {
        using var game = GameDriver.Start(new DriverOptions { FirstScene = SceneIndex.Boot, IsNewPlayer = true, IsWatched = true });
        game.RunUntil(() => game.Engine.Scenes.ActiveIndex == SceneIndex.Game, "the game scene");
        var held = TextsDrawn(game);
        game.RunUntil(() => !game.Engine.IsPictureHeld, "the game scene's first picture");
        var first = TextsDrawn(game);
        game.Step();

        Assert.Contains("99%", held);
        Assert.Contains("WEST FIELD", first);
        Assert.Equal(TextsDrawn(game), first);
    }

    [Fact]
    public void The_animated_loader_lets_the_game_in_after_two_and_a_half_seconds_while_its_label_rocks_to_and_fro()
    {
        static Node Boot()
        {
            var loader = new GameLoader { loadingBar = new Skeleton(Rigs.Get("hero"), loop: "Walk"), text = new Text() };
            return new Node("Boot").With(loader, loader.loadingBar, loader.text);
        }

        using var game = GameDriver.Start(new DriverOptions { Scenes = [Boot, SceneList.All[SceneIndex.Game]], FirstScene = 0 });
        var label = game.Get<GameLoader>().text;
        List<string> labels = [label.Value];
        game.RunUntil(() =>
        {
            if (label.Value != labels[^1])
                labels.Add(label.Value);
            return game.Engine.Scenes.ActiveIndex == SceneIndex.Game;
        }, "the game scene");

        Assert.InRange(Time.Real, 2.45, 2.55);
        string[] cycle = ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];
        Assert.Equal([.. cycle, .. cycle, .. cycle[..5]], labels);
    }

    [Theory]
    [InlineData("Sound"), InlineData("Music"), InlineData("Vibration"), InlineData("Notifications")]
    public void A_switch_is_saved_and_shown_and_only_1_counts_as_on(string row)
    {
        var key = row switch
        {
            "Sound" => SaveKeys.SoundOn,
            "Music" => SaveKeys.MusicOn,
            "Vibration" => SaveKeys.VibrationOn,
            _ => SaveKeys.NotificationsOn,
        };
        using var game = GameDriver.Start(() => key.Store(2));
        Settings.Instance.SetUp();
        foreach (var saved in new[] { 1, 0 })
        {
            game.Click($"Settings/{row}");
            Assert.Equal(saved, key.Stored);
            Assert.Equal(saved == 1, game.Find($"Settings/{row}").Tree().Any(node => node is { IsActive: true, Name: "ui/switch_on" }));
        }
    }

    [Fact]
    public void The_options_show_a_switch_that_was_flipped_in_the_settings()
    {
        using var game = StillLevel.Play();
        Settings.Instance.Music();
        game.Click("Hud/Options");

        Assert.True(OptionPanel.Instance.muteMusicObj.IsActive);
    }

    [Fact]
    public void A_new_language_is_saved_at_once_and_its_flag_shows_after_the_reload()
    {
        using var game = GameDriver.Start();
        var before = Settings.Instance;
        before.SetUp();
        game.Click("Settings/Language");
        game.Click("LanguagePicker/4");
        Assert.Equal((int)Language.DU, PrefInfo.GetLanguage());

        // What the confirmation is shown over has changed already.
        Assert.Equal(LanguageManager.LookUp("World_WestField"), game.Get<WorldBoard>().modeNameText.Value);
        Assert.NotEqual("WEST FIELD", game.Get<WorldBoard>().modeNameText.Value);

        game.Click("Message/OK");
        game.RunUntil(() => before.IsDestroyed, "the reload");
        game.Run(1);
        Assert.Equal([false, false, false, false, true], Settings.Instance.langIcons.Select(flag => flag.IsShown));
    }

    [Fact]
    public void A_change_of_language_shows_one_panel_at_a_time_and_comes_back_to_the_page_it_was_made_on()
    {
        using var game = GameDriver.Start();
        var most = 0;
        game.AfterFrame = () => most = Math.Max(most, game.All<Screen>().Count(screen => screen is Settings or LanguagePicker or MessagePanel && screen.IsOpen));
        game.Click("CharacterTab");
        game.Run(0.5f);
        var before = Settings.Instance;
        game.Click("Settings");
        game.Click("Settings/Language");
        game.RunUntil(() => !before.Node.IsActive, "the settings to make way", seconds: 1);
        game.Press(Key.Back);
        game.RunUntil(() => before.IsOpen && !game.IsShown("LanguagePicker"), "the settings again", seconds: 1);

        game.Click("Settings/Language");
        game.Click("LanguagePicker/4");
        game.Click("Message/OK");
        game.RunUntil(() => before.IsDestroyed, "the reload");
        game.Run(1);
        var pages = game.Get<BottomButton>().panels;
        Assert.Same(pages[1], Assert.Single(pages, page => page.IsShown));
        Assert.Equal(1, most);
    }

    [Theory]
    [InlineData(0, "NOHINT_TEXT", "There is no hint for this level.\nYou can do it!")]
    [InlineData(0, "no such key", "by\ndefault")]
    [InlineData(7, "NoHint_Text", "by\ndefault")]
    public void A_text_is_found_in_any_letter_case_or_else_defaults(int language, string key, string expected)
    {
        using var game = GameDriver.Start(() => PrefInfo.SetLanguage(language));
        Assert.Equal(expected, LanguageManager.LookUp(key, "by-n-default"));
    }

    [Fact]
    public void Every_authored_label_has_one_English_text()
    {
        using var game = GameDriver.Start();
        var scene = game.Engine.Scenes.Root;
        var keys = scene.AllBelow<LanguageComponent>().Select(label => label.Key)
            .Concat(scene.AllBelow<Dialog>().SelectMany(dialog => dialog.keys));

        Assert.Distinct(LanguageFiles.Read(LanguageManager.FileNameOf(Language.EN))!.items.Select(item => item.key.ToUpperInvariant()));
        Assert.All(keys, key => Assert.NotEqual("null", LanguageManager.LookUp(key)));
    }

    private static List<string> TextsDrawn(GameDriver game)
    {
        var list = new DrawList();
        game.Engine.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Text?.Markup).OfType<string>().Order(StringComparer.Ordinal)];
    }
}
