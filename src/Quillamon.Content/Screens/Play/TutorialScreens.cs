/*
 * Builds the teaching aids, with one Build overload per component type. The tutorial popup and
 * speech bubble are screen layouts, while the finger and spotlight are world pictures sorted by
 * Depth. Each overload fills the component's fields as it creates the nodes, then attaches the
 * component to the tree it returns.
 */
namespace Quillamon.Content.Screens;

/// <summary>What teaches the game: the picture pages, the speech bubble, the pointing hand and the spotlight.</summary>
public static class TutorialScreens
{
    private const float SpeakerHeight = 50;

    /// <summary>In world units: enough to cover the zoomed view from any corner of it.</summary>
    private const float SpotlightSize = 26;

    public static Node Build(TutorialPanel panel)
    {
        var cutting = Picture("ui/tutorial_cut").With(Picture("ui/tutorial_swipe").At(-37, 20), SwipingHand());
        // Array order is page order. The pages lie over one another and just the first starts
        // visible; both buttons call the same panel.Skip, so moving on or finishing is decided by
        // the panel.
        panel.holder =
        [
            Page("Tutorial_Cut", cutting, "Next_Text", panel),
            Page("Tutorial_Goal", Picture("ui/tutorial_goal"), "Tutorial_Go", panel).Hidden(),
        ];
        return Popup("TutorialPanel", panel, Ribbon(Localised("Tutorial_Title")), Overlaid(panel.holder));
    }

    public static Node Build(SpeechLine speech)
    {
        speech.typeSFX = Sounds.Get("speechTick");
        // Keyed by mood, so a line with a new mood needs an entry here to have a voice.
        speech.voices = new()
        {
            [Mood.Plain] = Sounds.Get("voiceHey"),
            [Mood.Joy] = Sounds.Get("voiceCheer"),
            [Mood.Surprise] = Sounds.Get("voiceSurprise"),
            [Mood.Scare] = Sounds.Get("voiceScared"),
            [Mood.Calling] = Sounds.Get("voiceCall"),
        };

        // Both speakers stand in the same place, to the left of the balloon. Pressing the balloon
        // calls Hide, while the small button calls Skip.
        var bubble = Group("Bubble",
            Speaker(SpeechLine.Guide, out speech.ske1),
            Speaker(SpeechLine.CagedFriend, out speech.ske2),
            Group("Balloon",
                Pressable("Hurry", speech.Hide, Surface("ui/bubble", 184, 56,
                    Picture("ui/bubble_tail").At(-96.5f, -2).Turned(-90),
                    Label(out speech.speechLineText, TextStyle.Body.Sized(11).Left, 160, 3).At(-1, 0))).At(35, 0),
                IconButton("SkipSpeech", "ui/icon_skip", speech.Skip, Hue.Green, 25).At(115, 31).With(new NotiButton(4)))
                .Out(out speech.balloon));
        // Must follow the bubble, since ske2 is set and put on its node there. Hiding it leaves
        // the guide as the speaker seen first.
        speech.ske2.Node.Hide();
        return Group("SpeechLine", bubble.At(0, -160)).With(speech).Springing(bubble, speech.Deactive);
    }

    /// <summary>
    /// The hand sits one step above the ring, and both are placed relative to the cut line's depth.
    /// </summary>
    public static Node Build(Finger finger) =>
        Group("Finger",
            WorldPicture.Of("ui/hand", Depth.CutLine + 2).Out(out finger.fingerTransform),
            WorldPicture.Of("ui/ring", Depth.CutLine + 1).Out(out finger.fingerRingTransform)).With(finger);

    public static Node Build(Spotlight spotlight) =>
        WorldPicture.Stretched("ui/spotlight", new Vector2(SpotlightSize), Depth.Hints - 1).With(spotlight).Hidden();

    private static Node Page(string key, Node picture, string buttonKey, TutorialPanel panel) =>
        Column(picture, Localised(key, lines: 2), WideButton("Next", Localised(buttonKey), panel.Skip));

    private static Node SwipingHand() =>
        Pivoted("ui/hand").Looping(1.8f, (hand, t) =>
        {
            // Over the 1.8 second loop the hand waits until 0.36 s, swipes down by 1.26 s, then
            // rests. It fades in during the first 0.18 s and out during the last, which hides the
            // jump back to the start.
            hand.At(Vector2.Lerp(new Vector2(-30, 47), new Vector2(-44, -7), Ease.InOut(Ease.Within(t, 0.2f, 0.7f))));
            hand.Opacity = Ease.Within(t, 0, 0.1f) - Ease.Within(t, 0.9f, 1);
        });

    /// <summary>
    /// The skin's name also names the group. The skeleton is assigned inside the call, so the
    /// caller's field and the figure share one object.
    /// </summary>
    private static Node Speaker(string skin, out Skeleton skeleton) =>
        Group(skin, Mascot.Figure(skeleton = new Skeleton(Rigs.Get("speaker"), skin), SpeakerHeight)).At(-97, -3);
}
