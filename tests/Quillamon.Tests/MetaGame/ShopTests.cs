/*
 * Plays through the menu's shops as a player would: open a tab, bring a tile into view, answer the
 * panel that follows, then compare the balance, the chosen id and the back-key stack. The starting
 * coins are picked so that the remainder proves the price, and so that a second charge would show.
 * Panels take time to close, so tests wait with RunUntilHidden before they go on to the stack or
 * the next click. The pets page is opened by way of the character tab.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class ShopTests
{
    /// <summary>
    /// Serves both as the root of click paths and as the panel expected after a tile is clicked.
    /// </summary>
    private const string Confirmation = "ConfirmPurchasePanel2";

    [Fact]
    public void A_character_bought_with_the_last_coin_is_paid_once_worn_and_kept()
    {
        using var game = GameDriver.Start(() => PrefInfo.SetCoin(40));
        game.OpenTab("CharacterTab");
        game.ScrollToAndClick("CharacterShop", "pip");
        game.Click($"{Confirmation}/Accept");
        // A second press while the panel is closing must neither charge again nor turn into a
        // shortfall, now that the 40 coins are spent.
        ConfirmPurchasePanel2.Instance.PressAccept();
        game.RunUntilHidden(Confirmation);

        Assert.Equal((0, 4), (PrefInfo.GetCoin(), PrefInfo.GetCharacterId()));
        Assert.Equal("pip", game.Get<CharacterPreview>().ani.SkinName);
        Assert.Equal(["MenuController", "CharacterShop"], MenuPlay.BackStack);

        game.Restart();
        game.OpenTab("CharacterTab");
        // With no coins left, changing to quill and back to pip works only if pip is still owned
        // after the restart.
        game.Click("CharacterShop/quill");
        Assert.Equal(0, PrefInfo.GetCharacterId());
        game.ScrollToAndClick("CharacterShop", "pip");
        Assert.Equal((0, 4), (PrefInfo.GetCoin(), PrefInfo.GetCharacterId()));
    }

    [Fact]
    public void A_character_that_is_won_by_play_cannot_be_bought_and_a_refused_offer_costs_nothing()
    {
        // 999 coins rule out a shortfall as the reason for the refusal.
        using var game = GameDriver.Start(() => PrefInfo.SetCoin(999));
        game.OpenTab("CharacterTab");
        game.Click("CharacterShop/clover");
        Assert.Contains("Keep playing to unlock", game.TextsOf("MessagePanel"));
        game.Click("MessagePanel/OK");
        game.RunUntilHidden("MessagePanel");
        game.ScrollToAndClick("CharacterShop", "ember");
        game.Click($"{Confirmation}/Close");
        game.RunUntilHidden(Confirmation);

        Assert.Equal((999, 0), (PrefInfo.GetCoin(), PrefInfo.GetCharacterId()));
        // False over the || demands that both ids are still locked.
        Assert.False(PrefInfo.IsCharacterUnlocked(2) || PrefInfo.IsCharacterUnlocked(13));
    }

    [Fact]
    public void A_shortfall_leads_through_a_video_and_back_to_an_offer_that_knows_the_new_balance()
    {
        // The price is 60: 59 coins are 1 short, the video's 10 make 69, and the purchase leaves
        // 9.
        using var game = GameDriver.Start(() => PrefInfo.SetCoin(59));
        game.OpenTab("CharacterTab");
        game.Click("PetsTab");
        game.ScrollToAndClick("PetShop", "ladybird");
        Assert.Contains("You need 1 more", game.TextsOf(Confirmation));

        game.Click($"{Confirmation}/Accept");
        game.Click("PremiumPanel/Watch");
        game.WatchVideo();
        Assert.Equal("+10", game.TakeReward());
        // Earning enough does not complete the purchase; the offer has to come back and be
        // accepted.
        Assert.False(PrefInfo.IsPetUnlocked(1));
        game.Click("PremiumPanel/Close");
        game.RunUntilShown(Confirmation);
        Assert.Contains("BUY NOW", game.TextsOf(Confirmation));

        game.Click($"{Confirmation}/Accept");
        game.RunUntilHidden(Confirmation);
        Assert.Equal((9, 1), (PrefInfo.GetCoin(), PrefInfo.GetPetId()));
        // The pet list has no entry of its own here: CharacterShop is on top of the stack.
        Assert.Equal(["MenuController", "CharacterShop"], MenuPlay.BackStack);
    }

    [Fact]
    public void The_last_slice_effect_can_be_reached_and_bought_and_the_back_key_then_unwinds_one_screen_at_a_time()
    {
        using var game = GameDriver.Start(() => PrefInfo.SetCoin(205));
        game.OpenTab("SliceTab");
        game.ScrollToAndClick("SliceShop", "Effect_Starlight");
        // Only a few EffectPack nodes are found even at the end of the list, so their number
        // cannot be taken for the number of effects on sale.
        Assert.InRange(game.All<EffectPack>().Count, 3, 4);
        game.Click($"{Confirmation}/Accept");
        game.RunUntilHidden(Confirmation);
        // 205 coins less the price of 200 leave 5. The effect must be both saved and active on the
        // live SliceLine.
        Assert.Equal((5, 7, 7), (PrefInfo.GetCoin(), PrefInfo.GetEffectId(), game.Get<SliceLine>().currentEffectId));
        Assert.Equal(["MenuController", "Shop", "MessagePanel"], MenuPlay.BackStack);

        // The first press closes the MessagePanel that the purchase left on top and keeps the
        // slice page; the second leaves the shop for the home screen.
        game.Press(Key.Back);
        game.Run(1);
        Assert.True(game.IsShown("SlicePage"));
        game.Press(Key.Back);
        game.Run(1);
        Assert.True(game.IsShown("Home/Play"));
        Assert.Equal(["MenuController"], MenuPlay.BackStack);
    }

    /// <summary>
    /// The last column is what must be showing after the click: the purchase panel for shop tiles,
    /// but the Collection page itself for a claim.
    /// </summary>
    [Theory]
    [InlineData("CharacterTab", "CharacterShop", "ember", Confirmation)]
    [InlineData("PetsTab", "PetShop", "drone", Confirmation)]
    [InlineData("SliceTab", "SliceShop", "Effect_Starlight", Confirmation)]
    [InlineData("CollectionButton", "Collection", "Group12/Claim", "Collection")]
    public void A_drag_and_the_wheel_each_reach_the_last_tile_of_every_list(string opener, string list, string last, string shown)
    {
        foreach (var isByWheel in new[] { false, true })
        {
            // A fresh game for each way of moving, so that the second starts with an unscrolled
            // list and no open panel.
            using var game = GameDriver.Start();
            if (opener == "PetsTab")
                game.OpenTab("CharacterTab");
            game.OpenTab(opener);
            if (isByWheel)
                game.ScrollToAndClick(list, last);
            else
                game.DragToAndClick(list, last);
            game.Run(0.5f);
            Assert.True(game.IsShown(shown));
        }
    }

    [Fact]
    public void Going_from_tab_to_tab_leaves_only_the_last_page_on_the_back_key_stack()
    {
        using var game = GameDriver.Start();
        // OpenTab is bound to this game as a method group, which leaves the tab name as the one
        // argument ForEach passes.
        Array.ForEach(["SliceTab", "CharacterTab", "GiftTab", "AchievementTab"], game.OpenTab);
        Assert.Equal(["MenuController", "AchievementMenu"], MenuPlay.BackStack);
    }

    /// <summary>
    /// The price is 15, so 14 coins stay untouched and lead to the PremiumPanel instead of a level.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 14, false)]
    public void A_chapter_is_unlocked_for_its_price_and_not_a_coin_less(int coins, int left, bool isBought)
    {
        using var game = GameDriver.Start(() =>
        {
            PrefInfo.SetTotalUnlockedLevel(13, GameMode.Normal);
            PrefInfo.SetCoin(coins);
        });
        // Whatever level is asked for is built from level file 1, so the result does not hang on
        // the layout of the level that starts.
        GameController.Instance.levelGenerator.ChangeSource(key => LevelBuilder.BuildMap(LevelFile.Load(1), key.level));
        game.Click("Home/Play");
        game.Click("ChapterUnlockPanel/Accept");
        // The repeated press must not take the price twice.
        ChapterUnlockPanel.Instance.PressAccept();
        game.RunUntilHidden("ChapterUnlockPanel");

        Assert.Equal(left, PrefInfo.GetCoin());
        Assert.Equal(isBought, PrefInfo.GetChapterUnlock(1, GameMode.Normal));
        Assert.Equal((isBought, !isBought), (GameController.Instance.Node.IsActive, game.IsShown("PremiumPanel")));
    }
}
