namespace Quillamon.Services;

/// <summary>The game's side of the leaderboard service. It keeps no scores there.</summary>
public sealed class LeaderBoardManager : Component
{
    public static LeaderBoardManager Instance => Singleton<LeaderBoardManager>.Instance;

    public void Init() => Run(MasterControl.Instance.checkInternetConnection(_ => { }));

    public void ShowLeaderBoardsUI() => Outside.Services.Leaderboard.Show();

    /// <summary>The picture of this moment, which a host can render at any size.</summary>
    public DrawList getScreenshot()
    {
        var picture = new DrawList();
        Engine.Current.Draw(picture);
        return picture;
    }

    protected override void OnCreate() => Singleton<LeaderBoardManager>.Register(this);
}
