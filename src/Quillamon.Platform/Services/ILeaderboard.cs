namespace Quillamon.Platform.Services;

/// <summary>The leaderboard service, of which the game only ever opens the screen.</summary>
public interface ILeaderboard
{
    void Show();
}
