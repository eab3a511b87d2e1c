/*
 * Builds the rating prompt around a Rate component. The rating, exit and feedback pages are
 * overlaid and stored in the component, and none is hidden here. The stars and feedback boxes are
 * kept in arrays whose indexes tie the controls to Rate.
 */
namespace Quillamon.Content.Screens;

/// <summary>The rating prompt's three pages, over one button that leaves.</summary>
public static class RateScreen
{
    private const int Stars = 5;

    /// <summary>
    /// The position here is the index in rate.toggles: Rate_Bugs is toggles[3] on node Feedback3.
    /// Reordering the keys changes what each toggle means.
    /// </summary>
    private static readonly string[] FeedbackKeys = ["Rate_TooHard", "Rate_TooEasy", "Rate_Controls", "Rate_Bugs"];

    public static Node Build(Rate rate)
    {
        (rate.selectedSprite, rate.unselectedSprite) = (Art.Get(Icons.Star), Art.Get(Icons.EmptyStar));
        return Popup("RatePanel", rate,
            Ribbon(Localised("Rate_Title")),
            Overlaid(
                RatingPage(rate).Out(out rate.ratePanel),
                ExitPage(rate).Out(out rate.exitPanel),
                Form(rate).Out(out rate.feedbackPanel)),
            Footer(WideButton("Leave", Label(out rate.exitText), rate.Quit, Hue.Blue, 120, 32)));
    }

    private static Node RatingPage(Rate rate)
    {
        // Must exist before the stars are built, as each picture is written into its slot.
        rate.stars = new Image[Stars];
        // Node names count from 1 but SelectStar from 0, so Star5 selects 4. The query is lazy and
        // runs once, when spread into the row; a second run would overwrite the slots with
        // pictures that are not on screen.
        var stars = Enumerable.Range(0, Stars)
            .Select(i => Pressable($"Star{i + 1}", () => rate.SelectStar(i), Picture(out rate.stars[i], 35, Icons.EmptyStar)));
        return Column(
            Mascot(),
            Localised("Rate_Body", lines: 2),
            Row(1, [.. stars]),
            WideButton("Submit", Localised("Rate_Submit"), rate.Submit).Out(out rate.submitButtn));
    }

    private static Node ExitPage(Rate rate) =>
        Column(
            Mascot(),
            Localised("Rate_ExitBody", lines: 3),
            WideButton("RateUs", Localised("Rate_Title"), rate.RateUs, icon: Icons.Star));

    private static Node Form(Rate rate)
    {
        // Sized from the keys, so a new key gets its toggle without another change.
        rate.toggles = new Toggle[FeedbackKeys.Length];
        return Column(
        [
            Localised("Rate_FeedbackBody", TextStyle.Heading.Sized(14)),
            .. FeedbackKeys.Select((key, i) => CheckBox($"Feedback{i}", out rate.toggles[i], Localised(key))),
            WideButton("Send", Localised("Rate_Send"), rate.SubmitReview),
        ]);
    }

    /// <summary>
    /// Returns a new hero for each page, as a node has one place in the tree. Within this class the
    /// name Mascot means this method, not the Mascot type other screens use. Real time keeps the
    /// hero waving while game time is stopped.
    /// </summary>
    private static Node Mascot() =>
        Showpiece(Group("Mascot", new Node("Hero").With(new Skeleton(Rigs.Get("hero"), loop: "Wave") { UsesRealTime = true })
            .Scaled(2).At(0, -28)).Sized(60, 60));
}
