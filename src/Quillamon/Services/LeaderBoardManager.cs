namespace Quillamon.Services;

/// <summary>The game's side of the leaderboard service. It keeps no scores there.</summary>
public sealed class LeaderBoardManager : Component
{
    public static LeaderBoardManager Instance => Singleton<LeaderBoardManager>.Instance;

    public void ShowLeaderBoardsUI() => Outside.Services.Leaderboard.Show();

    protected override void OnCreate() => Singleton<LeaderBoardManager>.Register(this);
}
