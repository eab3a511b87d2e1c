namespace Quillamon.MetaGame;

/// <summary>The notice that the next game mode is open, which offers its first level.</summary>
public sealed class ModeUnlockedPanel : Panel
{
    private LevelData? nextLevel;

    public static ModeUnlockedPanel Instance => Singleton<ModeUnlockedPanel>.Instance;

    public override void Init() => Singleton<ModeUnlockedPanel>.Register(this);

    /// <summary>Opens only if a mode with levels follows the current one.</summary>
    public void Show(GameMode current)
    {
        nextLevel = DataLoader.Instance.Load().ElementAtOrDefault((int)current + 1)?.Get(1);
        if (nextLevel is not null)
            Active();
    }

    public void OnAccept()
    {
        if (nextLevel is not null)
            GameController.Instance.selectedLevelData = nextLevel;
        Close();
    }

    public void OnCancel() => Close();
}
