namespace Quillamon.Level;

/// <summary>The player's hints and skips. Each step of a level's hint is paid for once, from the stock or with a video.</summary>
public sealed class HintManager : Component
{
    private const float HintVolume = 0.45f;

    /// <summary>Whether an empty stock falls back to a video.</summary>
    public bool canWatchAd = true;

    public static HintManager Instance => Singleton<HintManager>.Instance;

    public int totalHint => PrefInfo.GetTotalHint();

    public int totalSkip => PrefInfo.GetTotalSkip();

    private static GameController Game => GameController.Instance;

    public void GetMoreHint(int total)
    {
        PrefInfo.SetTotalHint(totalHint + total);
        Singleton<GameController>.OrNull?.ui.UpdateHintAndSkipInfo();
    }

    public void GetMoreSkip(int total) => PrefInfo.SetTotalSkip(totalSkip + total);

    /// <summary>Whether a step was shown or a video asked for.</summary>
    public bool UseHint(LevelMap? selectedLevelMap)
    {
        Game.isUsingHint2 = false;
        if (selectedLevelMap is null)
            return false;

        if (PrefInfo.IsHintUsedForThisLevel(Game.selectedLevelData.level, Game.selectedLevelData.mode))
        {
            OnHint(ad: false);
            return true;
        }

        if (totalHint <= 0)
            return AskForVideo(RewardType.Hint);
        if (!OnHint(ad: true))
            return false;
        PrefInfo.SetTotalHint(totalHint - 1);
        return true;
    }

    /// <summary>Shows the steps revealed so far, and with <paramref name="ad"/> one more.</summary>
    public bool OnHint(bool ad)
    {
        if (Game.levelGenerator.LastMap is not { } map)
            return false;
        Game.isUsingHint2 = true;
        var (level, mode) = (Game.selectedLevelData.level, Game.selectedLevelData.mode);
        var lastStep = map.GetHintCount() - 1;
        var step = PrefInfo.GetLevelSingleHint(level, mode);
        if (ad && step < lastStep)
            PrefInfo.SetLevelSingleHint(level, mode, ++step);
        if (!map.ShowHint())
            return false;

        if (step >= lastStep)
            PrefInfo.SetLevelHint(level, mode);
        SoundManager.Instance.PlaySFX(SFX.hint, HintVolume);
        return true;
    }

    /// <summary>Whether the level was skipped or a video asked for.</summary>
    public bool UseSkip(LevelMap? selectedLevelMap)
    {
        if (selectedLevelMap is null)
            return false;
        if (totalSkip <= 0)
            return AskForVideo(RewardType.Skip);
        OnSkip();
        PrefInfo.SetTotalSkip(totalSkip - 1);
        return true;
    }

    public void OnSkip() => Game.SkipLevel();

    protected override void OnCreate() => Singleton<HintManager>.Register(this);

    private bool AskForVideo(RewardType reward)
    {
        if (canWatchAd)
            MasterControl.Instance.ShowRewardedAd(reward);
        return canWatchAd;
    }
}
