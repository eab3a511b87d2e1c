/*
 * Draws one cell of the gift calendar from its gift, the saved claim and the current day; DailyGif
 * calls SetUp again after a claim to redraw it.
 */
namespace Quillamon.MetaGame;

/// <summary>One day of the gift calendar.</summary>
public sealed class DailyGifButton : Component
{
    public Text dayText = null!;
    public Text valueText = null!;
    public Image icon = null!;

    /// <summary>Covers a day that has been claimed or missed.</summary>
    public Node lockDay = null!;

    public Node claimedMark = null!;
    public Node toDay = null!;
    public Node specialLogo = null!;

    public void SetUp(int day, RewardItem gift, int currentDay)
    {
        var isClaimed = PrefInfo.GetDailyGiftClaimed(day);
        toDay.IsShown = !isClaimed && day == currentDay;
        // With day 3 current, an unclaimed day 2 is covered but gets no claimed mark. On a rest
        // day the current day is 0, so no day counts as missed.
        lockDay.IsShown = isClaimed || day < currentDay;
        claimedMark.IsShown = isClaimed;
        specialLogo.IsShown = gift.isSpecial;
        dayText.Value = toDay.IsShown
            ? LanguageManager.LookUp("DailyGift_Today", "TODAY")
            : LanguageManager.Format("DailyGift_Day", day, "DAY {0}");
        // A gift with a companion keeps its caption secret in the calendar.
        valueText.Value = gift.companion is null ? gift.Caption : "???";
        icon.Sprite = gift.icon;
    }
}
