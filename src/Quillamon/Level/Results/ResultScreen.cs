namespace Quillamon.Level;

/// <summary>What the win and the fail panel share: the level's name, the retry and the way home.</summary>
public abstract class ResultScreen : StandAloneScreen, ICleanable
{
    public Text levelText = null!;

    /// <summary>Whether the buttons that lead to another attempt work.</summary>
    protected bool canPress = true;

    protected static GameController Game => GameController.Instance;

    public void Retry()
    {
        if (!canPress)
            return;
        Close();
        canPress = false;
        HeartManager.Instance.IsAllowPlay();
        Game.Retry();
    }

    public void BackHome()
    {
        Close();
        Game.Close();
    }

    public void Clean() => canPress = true;

    protected void ShowLevel(int level)
    {
        Clean();
        levelText.Value = $"{LanguageManager.LookUp("level_Text").TrimEnd()} {level}";
    }
}
