/*
 * Proves that each member of SFX is played somewhere in the game. Moments pairs a described
 * situation with its sounds, a Setup that starts a game and an Act that brings the situation
 * about. One test runs each moment alone and compares the sounds heard before and after Act;
 * another joins the sounds of a whole campaign with those of the moments and expects no SFX name
 * to be left over. The remaining tests follow the music as worlds, levels and settings change.
 */
using Quillamon.Driver;
using Quillamon.Tests.Level;
using Quillamon.Tests.MetaGame;
using Quillamon.Tests.Objects;
using Quillamon.Tests.Screens;
using Quillamon.Tools;

namespace Quillamon.Tests.Shell;

/// <summary>
/// The moments of play that give a sound its place, beside the way through the whole game. Each is silent of its sounds
/// until the moment comes.
/// </summary>
public sealed class EverySoundTests
{
    /// <summary>
    /// A JSON object spliced into the object lists below, so that those levels have a character to
    /// set off.
    /// </summary>
    private const string Walker = """{ "kind": "player", "at": [-2, 0] }""";

    private static readonly Vector2 OnStrip = new(0, 0.9f);

    /// <summary>
    /// Looked up on each use, since every moment starts a game of its own.
    /// </summary>
    private static GameController Game => GameController.Instance;

    /// <summary>
    /// The setups are functions, so filling the table starts no game. Each moment is played twice,
    /// in the test by name and in the one for all sounds, so it must not depend on another having
    /// run.
    /// </summary>
    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the sound switch turned off"] = new(
            [nameof(SFX.soundOff)],
            () => GameDriver.Start(),
            game =>
            {
                Settings.Instance.SetUp();
                game.Click("Settings/Sound");
            }),
        ["the sound switch turned on"] = new(
            [nameof(SFX.soundOn)],
            () => GameDriver.Start(() => SaveKeys.SoundOn.Set(false)),
            game =>
            {
                // Sound was set to off before the start, so the same press now turns it on.
                Settings.Instance.SetUp();
                game.Click("Settings/Sound");
            }),
        ["an achievement pressed before it is reached"] = new(
            [nameof(SFX.notUnlocked)],
            () => GameDriver.Start(),
            game =>
            {
                game.OpenTab("AchievementTab");
                game.Click("Achievement1/Collect");
            }),
        ["the level gift unwrapped"] = new(
            [nameof(SFX.presentAppear), nameof(SFX.unboxPresent)],
            () => GameDriver.Start(() => PrefInfo.SetGiftProgress(40)),
            game =>
            {
                game.Click("GiftBox");
                game.Click("PresentBox/Present");
                game.RunUntilHidden("PresentBox", seconds: 4);
            }),
        ["a spin of the prize wheel"] = new(
            [nameof(SFX.spinactive), nameof(SFX.spinmusic), nameof(SFX.spin), nameof(SFX.spinwin)],
            () => GameDriver.Start(),
            game =>
            {
                game.Click("WheelButton");
                game.Click("DailySpin/Spin");
                // Ten seconds cover the wheel's turning up to the sound of the prize.
                game.Run(10);
            }),
        ["a hint asked for"] = new(
            [nameof(SFX.hint)],
            () => StillLevel.Play(),
            game => game.Click("Hud/Hint")),
        ["a block landing hard"] = new(
            [nameof(SFX.dust)],
            () => DropLevel.Play(""" { "kind": "peg", "at": [3, 5] }"""),
            game =>
            {
                game.CutOverhang();
                game.Run(2);
            }),
        ["a heart pack's hearts flying home from the win panel"] = new(
            [nameof(SFX.heartPop)],
            () => StillLevel.Play(),
            game =>
            {
                (Game.itemIcon, Game.isHeart, Game.heartCount) = (Art.Get(Icons.Gift), true, 15);
                // The win panel finds the icon, the heart flag and the count of 15 on the
                // controller, so they are set before the win.
                game.Win();
                game.Run(2);
            }),
        ["the chapter strip scrolled into the next world"] = new(
            [nameof(SFX.swipe)],
            () => GameDriver.Start(),
            game =>
            {
                game.TurnWheel(OnStrip, -5);
                game.Run(1.5f);
            }),
        ["the character setting off after the first cut"] = new(
            [nameof(SFX.start)],
            () => Yard.Play(Walker),
            game =>
            {
                game.CutSpareBlock();
                game.Run(1);
            }),
        ["a ghost catching the character"] = new(
            [nameof(SFX.ghost)],
            () => Yard.Play($$"""{{Walker}}, { "kind": "ghost", "at": [0, 0.5] }"""),
            game =>
            {
                game.CutSpareBlock();
                Assert.Equal(Outcome.Lost, game.RunToOutcome(8));
            }),
        ["a cut tried with none left, and the fail panel"] = new(
            [nameof(SFX.warning), nameof(SFX.levelFailed)],
            () => Stroll.Play(),
            game =>
            {
                game.CutSpareBlock(3);
                // Three cuts use up what the level allows, so this swipe gives the warning; the
                // fail panel brings the other sound.
                game.Swipe(0, 2, 0.4f, 2);
                game.RunUntilShown("FailPanel");
            }),
        ["the character pressing its own button"] = new(
            [nameof(SFX.button3)],
            () => Yard.Play($$"""
                {{Walker}}, { "kind": "button", "at": [-1, 0], "works": ["it"], "playerOnly": true },
                { "kind": "door", "id": "it", "from": [3, 1.5], "to": [3, 0.5] }
                """),
            game =>
            {
                game.CutSpareBlock();
                game.RunUntil(() => Game.isWon, "the press");
            }),
        ["a block landing on a running belt"] = new(
            [nameof(SFX.blockSlide)],
            () => MachineYard.Play("""
                { "kind": "conveyor", "from": [-2, 0], "to": [2, 0] }, { "kind": "block", "rect": [-0.3, 2, 0.3, 2.6] }
                """),
            game => game.Run(1.5f)),
        ["a sweet popped by its block"] = new(
            [nameof(SFX.jinglebell)],
            () => DropLevel.Play("""{ "kind": "candy", "at": [0.5, -1] }"""),
            game =>
            {
                game.CutOverhang();
                Assert.Equal(Outcome.Won, game.RunToOutcome(6));
            }),
        ["coins for a video in the top-up"] = new(
            [nameof(SFX.coin)],
            () => GameDriver.Start(() => PrefInfo.SetLastTimePlay(Time.Now)),
            game =>
            {
                // Grants the coins without a video. The last play time set in the setup keeps the
                // start-up gift away, so the reward panel seen is this one.
                PremiumPanel.GrantVideoCoins();
                game.RunUntilShown("RewardPanel");
            }),
        ["the win panel's coins multiplied by a video"] = new(
            [nameof(SFX.coinCollect)],
            () => StillLevel.Play(),
            game =>
            {
                game.Win();
                game.Click("Multiply");
                game.WatchVideo();
                game.Run(1);
            }),
        ["the next chapter bought on the win panel"] = new(
            [nameof(SFX.unlock)],
            () => StillLevel.Play(12, () => PrefInfo.SetCoin(Catalogue.Prices.GetPrice(1, GameMode.Normal))),
            game =>
            {
                game.Win();
                // Level 12 ends the first chapter and the player holds exactly the price of the
                // next, so going on buys it.
                Game.ui.result.NextLevel();
                game.Run(0.5f);
            }),
        ["the last level left for what comes after"] = new(
            [nameof(SFX.explode), nameof(SFX.endgame)],
            () => StillLevel.Play(240),
            game =>
            {
                game.Win();
                // No level follows 240, so the way on ends in a message and not in a level.
                Game.ui.result.NextLevel();
                game.Run(2.5f);
                Assert.True(game.IsShown("MessagePanel"));
            }),
        ["a save restored from the cloud"] = new(
            [nameof(SFX.rewind)],
            () => GameDriver.Start(),
            game =>
            {
                // The game's own snapshot is handed straight to the controller, so no server or
                // sign-in is needed.
                CloudSaveController.Instance.Restore(PrefInfo.GetSaveData());
                game.RunUntilShown("MessagePanel");
            }),
    };

    /// <summary>
    /// Only the names are handed to the theory, since a Moment holds functions that a test runner
    /// can't write out as a case.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory, MemberData(nameof(MomentNames))]
    public void A_sound_is_heard_at_its_moment_and_not_before(string name)
    {
        var moment = Moments[name];
        using var game = moment.Setup();
        // A sound that is already there before Act would prove nothing afterwards.
        Assert.DoesNotContain(Heard(game), moment.Sounds.Contains);
        moment.Act(game);
        Assert.All(moment.Sounds, sound => Assert.Contains(sound, Heard(game)));
    }

    [Fact]
    public void Every_sound_is_heard_on_the_way_through_the_game_or_at_one_of_the_moments()
    {
        HashSet<string> heard = [];
        // The block closes the campaign and its folder before the moments start their own games.
        using (var folder = new TempFolder())
        {
            using var campaign = GameDriver.Start(Campaign.OptionsFor(folder.Path, seed: 1));
            new Campaign(campaign, _ => { }).Play(LevelRange.All.To);
            heard.UnionWith(Heard(campaign));
        }
        foreach (var moment in Moments.Values)
        {
            using var game = moment.Setup();
            moment.Act(game);
            heard.UnionWith(Heard(game));
        }
        // What is left names the sounds that were not heard, so a new SFX member fails here until
        // the campaign or a moment plays it.
        Assert.Empty(Enum.GetNames<SFX>().Except(heard));
    }

    /// <summary>
    /// A world has 60 levels, so the tune changes at 61, 121 and 181. 241 lies past the last level
    /// and keeps the fourth tune.
    /// </summary>
    [Theory]
    [InlineData(1, nameof(SFX.theme)), InlineData(61, nameof(SFX.theme2))]
    [InlineData(121, nameof(SFX.theme3)), InlineData(181, nameof(SFX.theme4)), InlineData(241, nameof(SFX.theme4))]
    public void The_menu_opens_on_the_tune_of_the_world_reached(int reached, string tune)
    {
        using var game = GameDriver.Start(() => SavePresets.ReachLevel(reached));
        game.Run(0.5f);
        Assert.Equal((tune, 0.8f), Music);
    }

    [Theory]
    [InlineData(1, 0.1f), InlineData(0, 0.7f)]
    public void A_level_entered_while_the_menus_tune_fades_in_has_its_ambience_also_when_music_is_switched_on_there(
        int musicOn, float secondsHome)
    {
        using var game = StillLevel.Play(1, () => SaveKeys.MusicOn.Store(musicOn));
        Game.Close();
        game.Run(secondsHome);
        game.Click("Home/Play");
        game.Run(0.2f);
        // With music off from the start, this call switches it on inside the level.
        if (musicOn == 0)
            Settings.Instance.Music();
        game.Run(1.5f);
        // The menu's tune runs at 0.8 and a level's at 0.2, so a fade that went on would show in
        // the volume.
        Assert.Equal((nameof(SFX.ambience1), 0.2f, true), (Music.Track, Music.Volume, SoundManager.Instance.IsMusicPlaying()));
    }

    [Fact]
    public void A_haunted_level_has_its_own_tune_until_a_level_without_a_ghost_follows()
    {
        using var game = Yard.Play("""{ "kind": "ghost", "at": [0, 0.5] }""");
        Assert.Equal((nameof(SFX.halloweenTheme), 0.2f), Music);

        game.Enter(LevelFile.Parse(StillLevel.Json), 6);
        Assert.Equal((nameof(SFX.ambience1), 0.2f), Music);
    }

    private static (string? Track, float Volume) Music =>
        (SoundManager.Instance.musicPlayer.Clip?.Name, SoundManager.Instance.musicPlayer.Volume);

    private static List<string> Heard(GameDriver game) => [.. game.Sounds.Played.Select(sound => sound.Name)];

    /// <summary>
    /// Setup hands over a running game that the caller has to dispose; Act then works on that game.
    /// </summary>
    private sealed record Moment(string[] Sounds, Func<GameDriver> Setup, Action<GameDriver> Act);
}
