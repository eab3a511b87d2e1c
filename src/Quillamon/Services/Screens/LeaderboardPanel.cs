namespace Quillamon.Services;

/// <summary>The leaderboard's screen. No scores are shared between computers, so it shows the player's own.</summary>
public sealed class LeaderboardPanel : Screen
{
    public Text starsText = null!;
    public Text levelsText = null!;

    public override void Active()
    {
        starsText.SetNumber(PrefInfo.GetTotalStar(GameMode.Normal));
        levelsText.SetNumber(PrefInfo.GetTotalFinishedLevel(GameMode.Normal));
        base.Active();
    }
}
