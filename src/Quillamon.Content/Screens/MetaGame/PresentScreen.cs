/*
 * Animates the present through one function, Pose, which places the box, lid, prizes and rays from
 * three numbers. The waiting motion loops until the open trigger starts the opening motion. That
 * one calls ShowReward at the moment of the burst and DoneUnboxing at its end. A click goes to
 * OpenPresent on the PresentBox2, which shares its animator's node.
 */
namespace Quillamon.Content.Screens;

/// <summary>The present: it hops until it is clicked, then shakes, throws its lid and lifts its prizes out.</summary>
public static class PresentScreen
{
    private const float OpeningSeconds = 2.8f;
    /// <summary>
    /// In seconds, unlike the shares that motions pass, so the opening multiplies t by its length
    /// before comparing.
    /// </summary>
    private const float BurstAt = 0.5f;
    private const float LidY = 52;

    /// <summary>
    /// Slot 0 is in the middle, so a single prize in the first slot is centred.
    /// </summary>
    private static readonly float[] SlotX = [0, -84, 84];

    public static Node Build(PresentBox panel)
    {
        var present = panel.presentBox = new PresentBox2
        {
            presentBox = panel,
            rewardIconSprites = Catalogue.PrizeIcons,
            rewardText = new Text[SlotX.Length],
            rewardIconImage = new Image[SlotX.Length],
        };
        var prizes = Group("Prizes", SlotX.Select((x, slot) => Group("Slot",
            Picture(out present.rewardIconImage[slot], 70).Hidden(),
            Label(out present.rewardText[slot], TextStyle.Amount.Sized(30), 76).At(0, -52).Hidden()).At(x, 0)));
        var lid = Picture("prizes/present-lid");
        var box = Group("Box", Picture("prizes/present-box"), lid).Sized(130, 170);
        var prompt = Localised("Present_Prompt", TextStyle.Outlined.Sized(18), 220).At(0, -124).Pulsing();
        var rays = Sunburst(420, Palette.Gold.WithAlpha(0.55f));

        void Pose(float hop, float shake, float burst)
        {
            // A negative hop is a squat: at -1 the box sinks by 9 and becomes 1.05 wide and 0.94
            // high.
            box.At(0, 9 * hop).Turned(7 * shake).LocalScale = new Vector2(1 - 0.05f * hop, 1 + 0.06f * hop);
            lid.At(120 * burst, LidY + 190 * Ease.Out(burst)).Turned(-70 * burst).Opacity = 1 - Ease.In(burst);
            prizes.At(0, float.Lerp(-40, 74, Ease.OutBack(burst))).Scaled(Ease.Out(burst));
            rays.At(0, float.Lerp(-30, 70, Ease.Out(burst))).Scaled(0.65f + 0.35f * burst);
        }

        var waiting = new Motion(1.3f, t =>
        {
            // The opening fades the prompt out, so waiting has to bring it back.
            prompt.Opacity = 1;
            Pose(Ease.Arch(Ease.Within(t, 0, 0.35f)), 0.5f * Ease.Wave(2 * Ease.Within(t, 0.35f, 0.7f)), 0);
        });
        var opening = new Motion(OpeningSeconds, t =>
        {
            var strain = Ease.Within(t * OpeningSeconds, 0, BurstAt);
            prompt.Opacity = 1 - strain;
            // The box squats and shakes for half a second, and the burst takes the next half. For
            // the remaining 1.8 seconds the burst stays at 1 and the prizes hang in view.
            Pose(-Ease.Arch(strain), Ease.Wave(4 * strain), Ease.Within(t * OpeningSeconds, BurstAt, BurstAt + 0.5f));
        });
        var animator = new Animator { UsesRealTime = true, Entry = waiting with { Loops = true } }
            .On(PresentBox2.OpenTrigger, opening with { Events = [(BurstAt, present.ShowReward)], Ended = present.DoneUnboxing });

        return Modal("PresentBox", panel,
            Group("Content", rays, prizes, Pressable("Present", present.OpenPresent, box).At(0, -56), prompt)
                .With(present, animator).Hidden(),
            Veil(Palette.Ink.WithAlpha(0.7f)));
    }
}
