/*
 * Covers what speaks to the player or shows the way: the tutorial pages, the speech bubble, first
 * meetings with an object, the tip to cut twice and the swiping hand. A meeting zooms the camera
 * in, locks cutting, the hud and the back key, speaks, and then has to give all of it back, even
 * when it is interrupted or a panel is open at the same time. The tests wait for a certain text in
 * the bubble to know which stage they are in. AssertPlayIsFree holds the conditions for a level
 * that is fully handed back.
 */
using Quillamon.Driver;
using static Quillamon.Tests.Screens.StillLevel;

namespace Quillamon.Tests.Screens;

public sealed class TutorialTests
{
    private static SpeechLine Bubble => SpeechLine.Instance;

    [Fact]
    public void The_first_level_turns_two_pages_then_greets_and_can_be_won_with_the_bubble_up()
    {
        // The tutorial shows only while this flag is false, so it is cleared before the level
        // starts.
        using var game = GameDriver.Play(1, new DriverOptions { Prepare = () => SaveKeys.FirstLevelTaught[GameMode.Normal].Set(false) });
        game.Click("TutorialPanel/Next");
        Assert.True(game.IsShown("Tutorial_Goal"));
        game.Click("TutorialPanel/Next");
        game.RunUntilShown("SpeechLine");

        Assert.Equal(Outcome.Won, game.Solve());
        game.RunUntilShown("WinPanel");
        game.Run(0.5f);
        Assert.True(BackButton.Instance.canPress);
    }

    [Fact]
    public void The_bubble_of_the_first_level_is_never_up_without_words()
    {
        using var game = GameDriver.Play(1, new DriverOptions { Prepare = () => SaveKeys.FirstLevelTaught[GameMode.Normal].Set(false) });
        var emptyFrames = 0;
        // Counts the frames in which the bubble is up with an empty text. It is set before the
        // first click so that the frames in which the bubble opens are counted too.
        game.AfterFrame = () => emptyFrames += game.IsShown("SpeechLine/Hurry") && Bubble.speechLineText.Value == "" ? 1 : 0;
        game.Click("TutorialPanel/Next");
        game.Click("TutorialPanel/Next");
        // Waiting for isTalking to end as well makes sure the greeting is typed out before the cut
        // is made.
        game.RunUntil(() => Bubble.speechLineText.Value.StartsWith("Can you", StringComparison.Ordinal) && !Bubble.isTalking, "the greeting");

        var cut = LevelFile.Load(1).Solution[0];
        game.Swipe(cut.From, cut.To);
        game.RunUntil(() => Bubble.speechLineText.Value.StartsWith("Woo!", StringComparison.Ordinal), "the cheer");
        game.RunUntilHidden("SpeechLine");
        Assert.Equal(0, emptyFrames);
    }

    [Fact]
    public void A_click_on_the_bubble_finishes_the_line_then_moves_on_then_closes()
    {
        using var game = Play();
        // The star is a pause in the typing and never part of the shown text, so the finished line
        // reads "Up/down, and a long way round".
        Bubble.SetUp(["Up/down,* and a long way round", "Bye"], autoHide: false);
        // Four letters in, the typing is surely under way, so the next click has to finish the
        // line, not turn to the next.
        game.RunUntil(() => Bubble.speechLineText.Value == "Up/d", "the typing");

        game.Click("SpeechLine/Hurry");
        game.Run(0.1f);
        Assert.Equal("Up/down, and a long way round", Bubble.speechLineText.Value);
        game.Click("SpeechLine/Hurry");
        game.Run(0.5f);
        Assert.Equal("Bye", Bubble.speechLineText.Value);

        // With autoHide off the last line stays up through these three seconds and goes only on
        // the click.
        game.Run(3);
        game.Click("SpeechLine/Hurry");
        game.RunUntilHidden("SpeechLine", seconds: 1);
    }

    [Fact]
    public void First_meetings_lock_play_take_turns_and_happen_once()
    {
        using var game = Play();
        FlagKey first = new("First", false, inCloud: false), second = new("Second", false, inCloud: false);
        // The first key is handed in twice, yet the loop below expects just one speech for it,
        // followed by the second.
        foreach (var key in new[] { first, first, second })
            FirstMeeting.Introduce(game.Get<Flag>(), key, [key.Name], Mood.Joy);

        foreach (var key in new[] { first.Name, second.Name })
        {
            game.RunUntil(() => Bubble.speechLineText.Value == key, key);
            Assert.False(Game.CanSlice() || Game.ui.canPress || BackButton.Instance.canPress);
            // A size below the resting one means that the camera is zoomed in on the object.
            Assert.True(Camera.Main.Size < Camera.RestingSize);
            game.RunUntilHidden("SpeechLine");
        }

        // This key has been met already, so the line must not be spoken and play must stay free.
        FirstMeeting.Introduce(game.Get<Flag>(), first, ["Again"], Mood.Joy);
        game.Run(1);
        AssertPlayIsFree(game);
    }

    [Theory]
    [InlineData("retry", 0.2f), InlineData("retry", 1), InlineData("leave", 1), InlineData("vanish", 0.2f), InlineData("vanish", 1)]
    public void An_interrupted_meeting_gives_the_camera_and_the_input_back(string interruption, float seconds)
    {
        using var game = Play();
        // The line is long so that the meeting cannot end by itself before it is interrupted.
        FirstMeeting.Introduce(game.Get<Flag>(), new FlagKey("Met", false, inCloud: false), ["A line that takes rather a long time to type out in full"], Mood.Scare);
        game.Run(seconds);

        if (interruption == "retry")
        {
            Game.Retry();
        }
        else if (interruption == "vanish")
        {
            // Takes away the very object that the meeting is about.
            game.Get<Flag>().Node.Destroy();
        }
        else
        {
            // Leaves the level in the middle of the meeting and enters it again, so that anything
            // left locked would show in the new visit.
            Game.Close();
            game.Run(1);
            game.Enter(LevelFile.Parse(Json), 1);
        }

        game.Run(2);
        AssertPlayIsFree(game);
    }

    [Fact]
    public void The_tip_to_cut_twice_has_words_of_its_own_and_comes_once()
    {
        using var game = Play(prepare: () => SaveKeys.TwoCutTipShown.Set(false));
        game.RunUntil(() => Bubble.speechLineText.Value.StartsWith("Remember, you", StringComparison.Ordinal), "the tip");
        game.RunUntilHidden("SpeechLine");

        Game.Retry();
        game.Run(2);
        Assert.False(game.IsShown("SpeechLine"));
    }

    [Fact]
    public void A_meeting_that_ends_under_the_options_leaves_cutting_off_until_they_close_too()
    {
        using var game = Play();
        FlagKey key = new("Meeting", false, inCloud: false);
        FirstMeeting.Introduce(game.Get<Flag>(), key, [key.Name], Mood.Joy);
        // Clicked before the speech begins, so the meeting and the options hold play at the same
        // time.
        game.Click("Hud/Options");
        game.RunUntil(() => Bubble.speechLineText.Value == key.Name, "the speech");
        game.RunUntilHidden("SpeechLine");

        Assert.True(game.IsShown("OptionPanel"));
        // The meeting has let go but the options have not; cutting comes back only when both have.
        Assert.False(Game.CanSlice());
        game.Click("OptionPanel/Close");
        game.RunUntilHidden("OptionPanel");
        Assert.True(Game.CanSlice());
    }

    /// <summary>The skip panel opens while the camera zooms in, and the speech comes over it.</summary>
    [Theory]
    [InlineData("SkipPanel/Close"), InlineData("UseSkip")]
    public void A_panel_that_closes_under_a_speech_leaves_the_hud_to_it_but_its_skip_goes_through(string choice)
    {
        using var game = Play();
        FlagKey key = new("Meeting", false, inCloud: false);
        FirstMeeting.Introduce(game.Get<Flag>(), key, ["A line that takes rather a long time to type out in full"], Mood.Joy);
        game.Click("Hud/Skip");
        game.RunUntil(() => Bubble.isTalking, "the speech");
        // The speech lies over the skip panel, yet the buttons of the panel still have to take the
        // click.
        game.Click(choice);

        if (choice == "UseSkip")
        {
            game.WatchVideo();
            game.RunUntilShown("WinPanel");
            return;
        }

        // Time enough for the panel to close but not for the line to end, so the hud and the key
        // must still belong to the speech.
        game.Run(0.5f);
        Assert.True(Bubble.isTalking);
        Assert.False(Game.ui.canPress || BackButton.Instance.canPress);
        game.RunUntilHidden("SpeechLine");
        Assert.True(Game.ui.canPress && BackButton.Instance.canPress);
    }

    [Fact]
    public void The_hand_swipes_until_the_player_presses()
    {
        using var game = Play();
        Finger.Instance.Set(Vector2.Zero, new Vector2(2, 0));
        game.Run(1.2f);
        // The hand moves from x = 0 to x = 2, and after 1.2 seconds it must be in the second half
        // of its way.
        Assert.InRange(Finger.Instance.fingerTransform.Position.X, 1, 2);

        game.Swipe(0, 3, 1, 3);
        Assert.False(Finger.Instance.fingerTransform.IsShown);
    }

    /// <summary>
    /// Checks all that a meeting changes: camera size and place, the three input flags and the
    /// bubble. One flag left off is enough to fail.
    /// </summary>
    private static void AssertPlayIsFree(GameDriver game)
    {
        Assert.Equal((Camera.RestingSize, Vector2.Zero), (Camera.Main.Size, Camera.Main.Node.Position));
        Assert.True(Game.CanSlice() && Game.ui.canPress && BackButton.Instance.canPress);
        Assert.False(game.IsShown("SpeechLine"));
    }
}
