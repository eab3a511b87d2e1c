namespace Quillamon.Services;

/// <summary>A type of notification: what it promises, and how the promise is kept.</summary>
/// <param name="Key">The language key of its text; <paramref name="Text"/> is the English.</param>
/// <param name="Pet">The pet that it gives, if it gives one.</param>
internal sealed record Reminder(string Key, string Before, string Text, string After, Action Grant, int? Pet = null)
{
    /// <summary>The types from here on stand in for a pet that the player has already.</summary>
    public const int FirstSubstitute = 6;

    private const int ExclusivePet = 3;
    private const int PremiumPet = 1;

    /// <summary>By type number, which is stored with each scheduled notification.</summary>
    public static readonly Reminder[] Types =
    [
        new("Reminder_0", "🎁", "Press this and get an exclusive PET!", "🎁", GiveExclusivePet, ExclusivePet),
        new("Reminder_1", "🤩", "Press this to get 20 COINS now!!", "🤩", () => GiveCoins(20)),
        new("Reminder_2", "🤩", "Play now! A FREE PREMIUM PET is yours!", "🎁", GivePremiumPet, PremiumPet),
        new("Reminder_3", "⏰", "It's play time! Play now and get 20 HEARTS", "🎁", () => GiveHearts(20)),
        new("Reminder_4", "🤩", "Press this to get 70 COINS now!!", "🎁", () => GiveCoins(70)),
        new("Reminder_5", "🤩", "Press this to get 90 COINS now!!", "🎁", () => GiveCoins(90)),
        new("Reminder_6", "🎁", "Play and get your 1 FREE HINT now", "🎁", () => GiveHints(1)),
        new("Reminder_7", "🎁", "Play and get 10 FREE HEARTS now!", "🎁", () => GiveHearts(10)),
        new("Reminder_8", "⏰", "It's play time! Play now and get 20 COINS", "🎁", () => GiveCoins(20)),
    ];

    /// <summary>The text in the player's language.</summary>
    public string Said => LanguageManager.LookUp(Key, Text);

    public string DecoratedText => Before + Said + After;

    private static void GiveExclusivePet() =>
        GivePet(ExclusivePet, LanguageManager.LookUp("Reminder_ExclusivePet", "Congratulation-n-You've received a new EXCLUSIVE PET"));

    private static void GivePremiumPet() =>
        GivePet(PremiumPet, LanguageManager.LookUp("Reminder_PremiumPet", "Congratulation-n-You've received a new PREMIUM PET"));

    private static void GivePet(int id, string message)
    {
        PrefInfo.SetPetUnlocked(id);
        PrefInfo.SetPetId(id);

        // The shop may be open beneath the banner.
        PetShopPanel.Instance.Refresh();
        MessagePanel.Instance.GetDialog(DialogType.Message).Show(LanguageManager.LookUp("Reward_Title", "REWARD"), message);
    }

    private static void GiveCoins(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Coin));

    private static void GiveHearts(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Heart));

    private static void GiveHints(int amount) => RewardPanel.Instance.Give(new Prize(amount, PrizeType.Hint));
}
