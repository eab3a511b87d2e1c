namespace Quillamon.Services;

/// <summary>A type of notification: what it promises, and how the promise is kept.</summary>
/// <param name="Pet">The pet that it gives, if it gives one.</param>
internal sealed record Reminder(string Before, string Text, string After, Action Grant, int? Pet = null)
{
    /// <summary>The types from here on stand in for a pet that the player has already.</summary>
    public const int FirstSubstitute = 6;

    private const int ExclusivePet = 3;
    private const int PremiumPet = 1;

    /// <summary>By type number, which is stored with each scheduled notification.</summary>
    public static readonly Reminder[] Types =
    [
        new("🎁", "Press this and get an exclusive PET!", "🎁", () => GivePet(ExclusivePet, "EXCLUSIVE"), ExclusivePet),
        new("🤩", "Press this to get 20 GEMS now!!", "🤩", () => GiveCoins(20)),
        new("🤩", "Play now! A FREE PREMIUM PET is yours!", "🎁", () => GivePet(PremiumPet, "PREMIUM"), PremiumPet),
        new("⏰", "It's play time! Play now and get 20 HEARTS", "🎁", () => GiveHearts(20)),
        new("🤩", "Press this to get 70 GEMS now!!", "🎁", () => GiveCoins(70)),
        new("🤩", "Press this to get 90 GEMS now!!", "🎁", () => GiveCoins(90)),
        new("🎁", "Play and Get your 1 FREE HINT now", "🎁", () => GiveHints(1)),
        new("🎁", "Play and get 10 FREE HEARTS now!", "🎁", () => GiveHearts(10)),
        new("⏰", "It's play time! Play now and get 20 GEMS", "🎁", () => GiveCoins(20)),
    ];

    public string DecoratedText => Before + Text + After;

    private static void GivePet(int id, string kind)
    {
        PrefInfo.SetPetUnlocked(id);
        PrefInfo.SetPetId(id);

        // The shop may be open beneath the banner.
        PetShopPanel.Instance.Refresh();
        MessagePanel.Instance.GetDialog(DialogType.Message).Show("REWARD", $"Congratulation\nYou've received a new {kind} PET");
    }

    private static void GiveCoins(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Coin));

    private static void GiveHearts(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Heart));

    private static void GiveHints(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Hint));
}
