/*
 * Checks what a rewarded video pays and when. The test class passes itself as the listener, so
 * heard collects the calls to OnPurchased and OnCancelled in order. Withdraw and Offer take the
 * video away and bring it back, which lets a request wait for a late one.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Services;

public sealed class VideoTests : IOnPurchased
{
    private readonly List<string> heard = [];

    void IOnPurchased.OnPurchased() => heard.Add("reward");

    void IOnPurchased.OnCancelled() => heard.Add("cancel");

    [Fact]
    public void Only_a_video_that_is_watched_to_its_end_rewards_and_the_level_waits_beneath_it()
    {
        using var game = GameDriver.Play(1);
        MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);
        game.Run(4.9f);
        game.Press(Key.Back);
        game.Run(1);
        MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);
        game.AbandonVideo();
        // Going back after 4.9 seconds and abandoning the video report neither a reward nor a
        // cancel.
        Assert.Empty(heard);

        MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);
        game.RunUntilShown("VideoReel");
        // The swipe is a cut from the level's own solution, so it would change the blocks if it
        // reached the level beneath. Game time, blocks and outcome must stay as noted here.
        var (time, blocks) = (Time.Game, game.All<Block>().Count);
        var cut = LevelFile.Load(1).Solution[0];
        game.Swipe(cut.From, cut.To);
        game.Engine.Notify(AppEvent.Paused);
        game.Run(10);
        game.Engine.Notify(AppEvent.Resumed);
        game.WatchVideo();

        Assert.Equal(["reward"], heard);
        Assert.Equal((time, blocks, 1f, Outcome.Playing), (Time.Game, game.All<Block>().Count, Time.Scale, game.Outcome));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_late_video_serves_the_request_and_with_none_it_is_given_up_after_both_turns(bool neverArrives)
    {
        using var game = GameDriver.Start();
        var screens = Withdraw(game);
        MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);
        // After 5 seconds the request still waits; 0.2 seconds more and it is given up with a
        // cancel.
        game.Run(5);
        Assert.Empty(heard);

        if (neverArrives)
        {
            game.Run(0.2f);
            Assert.Contains("SOMETHING'S WRONG", game.TextsOf("NoConnection"));
        }
        else
        {
            Offer(game, screens);
            game.WatchVideo();
        }

        Assert.Equal([neverArrives ? "cancel" : "reward"], heard);
    }

    [Theory]
    [InlineData(false, false), InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void A_hint_or_skip_video_rewards_only_the_attempt_that_asked_for_it(bool isSkip, bool retriesMeanwhile)
    {
        // The tutorial flag is taken off because hints are free in a tutorial level.
        using var game = GameDriver.Play(LevelFile.Load(1) with { Tutorial = false });
        var screens = Withdraw(game);
        game.Run(1);
        if (isSkip)
            GameController.Instance.ui.Skip();
        else
            MasterControl.Instance.ShowRewardedAd(RewardType.Hint);
        if (retriesMeanwhile)
            GameController.Instance.Retry();
        game.Run(2);

        Offer(game, screens);
        game.WatchVideo();
        game.Run(2);

        var wasRewarded =
            isSkip ? PrefInfo.GetLevelStats(1, GameMode.Normal).IsSkipped : PrefInfo.GetLevelSingleHint(1, GameMode.Normal) == 0;
        // A retry starts a new attempt, so the video asked for by the old one must leave no skip
        // and no hint behind.
        Assert.Equal(!retriesMeanwhile, wasRewarded);
    }

    /// <summary>Leaves the game with no video to show.</summary>
    private static ServiceScreens Withdraw(GameDriver game)
    {
        game.Services.Set.Screens.Current = null;
        MasterControl.Instance.adsController.currentLoadedRewardCtr = null;
        return game.Get<ServiceScreens>();
    }

    private static void Offer(GameDriver game, IServiceScreens screens)
    {
        // The screens go back before the notice, so a load that it sets off can find them.
        game.Services.Set.Screens.Current = screens;
        game.Get<IronSourceController>().OnAvailabilityChanged(true);
    }
}
