namespace Quillamon.Shell;

/// <summary>The notice that a chapter of the hardest mode has been unlocked.</summary>
public sealed class ConfirmPanel : StandAloneScreen
{
    private const string Unlocked = "<color=#F94141>Hardest Mode-n-<size=16>chapter {0}</size></color>-n-<size=13>has been unlocked</size>";

    public Text text = null!;

    /// <param name="phase">The chapter, from 0.</param>
    public void SetUp(int phase) =>
        text.Value = LanguageManager.Format("HardestMode_Unlocked", phase + 1, Unlocked);

    public void TryNow()
    {
        Close();
        if (Controller.Instance.gameController is { Node.IsActive: true } level)
            level.Close();
    }

    public void Later() => Close();

    public bool IsActive() => Node.IsShown;
}
