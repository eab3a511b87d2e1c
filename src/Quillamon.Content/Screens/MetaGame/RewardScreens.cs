/*
 * Builds the popup that shows a reward, and the effect that sends icons to the counters.
 * FlyingIcons finds its targets inside counters that already exist, so those have to be built
 * first.
 */
namespace Quillamon.Content.Screens;

/// <summary>The reward pop-up and the icons that fly into the counters.</summary>
public static class RewardScreens
{
    public static Node Announcement(RewardPanel panel)
    {
        panel.rewardIconSprites = Catalogue.PrizeIcons;
        return Modal("RewardPanel", panel,
            Board(
                Ribbon(Localised("Reward_Title")),
                Space(2),
                Showpiece(Picture(out panel.rewardIconImage, 78)),
                Label(out panel.rewardText, TextStyle.Amount.Sized(30)),
                WideButton("OK", Localised("Reward_Accept"), panel.Close)),
            Sunburst(620, Color.White.WithAlpha(0.16f)).At(0, 20));
    }

    public static Node FlyingIcons(CoinManager wallet, HeartManager hearts)
    {
        // All flying icons share these two spark systems, so their nodes belong to the effect and
        // outlast any single icon.
        var births = Sparks(count: 3, speed: 1.6f);
        var landings = Sparks(count: 5, speed: 2.6f);
        var effect = new RewardEffect
        {
            holder = new Node("Icons"),
            target = IconOf(wallet.coinPanels[0]),
            heartTargets = [.. hearts.heartPanelFrees.Select(IconOf)],
            iconSprites = Catalogue.PrizeIcons,
            iconTemplate = () =>
            {
                // Runs anew for each icon the effect asks for, and returns it hidden with its own
                // FlyingReward.
                var icon = new FlyingReward { sparkPs = births, sparkPs2 = landings };
                return Picture(out icon.image, 23).With(icon).Hidden();
            },
        };
        return Group("RewardEffect", effect.holder, births.Node, landings.Node).With(effect);
    }

    /// <summary>
    /// Relies on a child named "Icon" in the counter; the exclamation mark silences the compiler
    /// and checks nothing at run time.
    /// </summary>
    private static Node IconOf(StockCounter counter) => counter.panelTransform.FindChild("Icon")!;

    private static ParticleSystem Sparks(int count, float speed)
    {
        // Speeds range from half the given value up to all of it, so 1.6 gives 0.8 to 1.6.
        var style = ParticleKit.Spray(count, (speed / 2, speed), (0.16f, 0.3f), "twinkle") with { Colors = [Color.White, Palette.Gold] };
        return new Node("Sparks").Add(new ParticleSystem(style) { UsesRealTime = true });
    }
}
