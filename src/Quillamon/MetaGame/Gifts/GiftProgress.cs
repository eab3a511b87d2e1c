namespace Quillamon.MetaGame;

/// <summary>How near the level-gift box is to opening.</summary>
public static class GiftProgress
{
    /// <summary>From 0 to 1.</summary>
    public static float Share => Math.Min((float)PrefInfo.GetGiftProgress() / Controller.GIFT_LEVEL_MARK, 1);

    public static string Percentage => $"{(int)(Share * 100)}%";

    public static int LevelsLeft => Math.Max(Controller.GIFT_LEVEL_MARK - PrefInfo.GetGiftProgress(), 0);
}
