namespace Quillamon.LocalServices;

/// <summary>A leaderboard with no server: its screen shows the player's own standing.</summary>
internal sealed class LocalLeaderboard(ScreenSlot screens) : ILeaderboard
{
    public void Show() => screens.Current?.ShowLeaderboard();
}
