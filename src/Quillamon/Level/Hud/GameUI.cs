namespace Quillamon.Level;

/// <summary>The display and the buttons over a level, and the way from a result to its panel.</summary>
public sealed class GameUI : Component, IOnPurchased
{
    private const float ResultDelay = 1;
    private const int RetriesBeforePointer = 4;
    private const float WarningVolume = 0.2f;

    public Image levelProgress = null!;
    public Node hintAmountPanel = null!;
    public Node beePointer = null!;
    public Text totalSliceText = null!;
    public Text hintButtonText = null!;
    public Text currentLevelText = null!;
    public Text currentTargetText = null!;
    public Node[] stars = [];
    public SliceLine sliceLine = null!;
    public ResultPanel result = null!;
    public ResultFailPanel failResult = null!;

    /// <summary>Whether the buttons work: while the attempt takes them and nothing is open over the level. Nobody sets it;
    /// a panel or a speech covers the level instead, and the buttons come back when the last cover has gone.</summary>
    public bool canPress => Game.TakesButtons && !Game.IsCovered;

    /// <summary>Retries in a row from the retry button.</summary>
    public int retryCount;

    /// <summary>Whether the level has a hint to show.</summary>
    public bool canUseHint = true;

    private (int Coin, int Bonus, int TotalStar)? pendingWin;
    private Routine resultWait = Routine.Ended;
    private Routine slide = Routine.Ended;

    private static GameController Game => GameController.Instance;

    /// <summary>The attempt has its result, and its panel opens when the wait is over.</summary>
    public bool IsAwaitingResultPanel => resultWait.IsRunning;

    public void SetUp(LevelData levelData)
    {
        StopRoutines();
        Active();
        sliceLine.SetEffect(PrefInfo.GetEffectId());
        Run(HudMotions.Fill(levelProgress, ((levelData.level - 1) % LevelData.LevelsPerChapter + 1f) / LevelData.LevelsPerChapter));
        currentLevelText.Value = LanguageManager.Format("Game_Level_Text", levelData.level, "<size=8>LVL</size>-n-{0}");
        currentTargetText.Node.Scaled(1);
        foreach (var star in stars)
            star.Scaled(1);
        UpdateHintAndSkipInfo();
        Node.LocalPosition = Vector2.Zero;

        beePointer.IsShown = retryCount == RetriesBeforePointer;
        if (beePointer.IsShown)
            retryCount = 0;
    }

    /// <summary>Shows the cuts made; each one over par takes a star away.</summary>
    public void UpdateTarget(int currentSlice, int maxSlice)
    {
        totalSliceText.Value = $"{currentSlice}/{maxSlice + LevelMap.SpareCuts}";
        if (stars.ElementAtOrDefault(currentSlice - maxSlice - 1) is { } lost)
            Run(HudMotions.Shrink(lost));
    }

    public void UpdateHintAndSkipInfo()
    {
        var stock = PrefInfo.GetTotalHint();
        hintButtonText.SetNumber(stock);
        hintAmountPanel.IsShown = stock != 0;
    }

    public void PopUpTarget() => Run(HudMotions.Swell(currentTargetText.Node));

    public void UpdatePointer(Vector2 s, Vector2 e) => sliceLine.UpdatePointer(s, e);

    /// <summary>A cut was tried with none left, which loses the attempt.</summary>
    public void MaxWarning()
    {
        sliceLine.SetActiveLine(false, false);
        SoundManager.Instance.PlaySFX(SFX.warning, WarningVolume);
        CameraShake.Instance.Shake(0.1f, 0.05f);
        Game.Lose();
    }

    /// <summary>Ends play, and a second later opens the win or the fail panel. The controller lets only an attempt's
    /// first result through.</summary>
    public void ShowResult(int level, int coin, int bonus, int totalStar, bool isSkip)
    {
        retryCount = 0;
        foreach (var panel in (ReadOnlySpan<Panel>)[OptionPanel.Instance, HintPanel.Instance, SkipPanel.Instance])
        {
            if (panel.IsOpen)
                panel.Close();
        }

        pendingWin = isSkip || totalStar != 0 ? (coin, bonus, totalStar) : null;
        resultWait = Run(WaitForResult(level));
    }

    public void OpenOption()
    {
        if (canPress)
            OptionPanel.Instance.SetUp();
    }

    public void Back()
    {
        if (canPress)
            Game.Close();
    }

    public void Retry()
    {
        if (!canPress)
            return;
        retryCount++;
        HeartManager.Instance.IsAllowPlay();
        Game.Retry();
    }

    public void ShowHintPanel()
    {
        if (!canPress)
            return;
        if (!canUseHint)
        {
            MessagePanel.Instance.ShowMessage("Warning_Text", "NoHint_Text");
            return;
        }

        FireBaseManager.Instance.LogPressHint();
        if (HintManager.Instance.totalHint <= 0)
            HintPanel.Instance.SetUp();
        else
            Hint();
    }

    public void Hint()
    {
        if (HintManager.Instance.UseHint(Game.levelGenerator.LastMap))
            UpdateHintAndSkipInfo();
    }

    public void ShowSkipPanel()
    {
        if (!canPress)
            return;
        FireBaseManager.Instance.LogPressSkip();
        SkipPanel.Instance.SetUp();
    }

    /// <summary>Asks for the video that skips the level. A panel's skip button calls it once the panel has closed, and
    /// the attempt alone can refuse it: a speech that began while the panel was open does not take the choice back.</summary>
    public void Skip()
    {
        if (Game.TakesButtons)
            MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);
    }

    public void OnPurchased() => Game.SkipLevel();

    /// <summary>Nothing to give back: the buttons follow the attempt and its covers.</summary>
    public void OnCancelled() { }

    public void Show()
    {
        Active();
        Slide(HudMotions.SlideIn(Node));
    }

    public void Hide()
    {
        if (Node.IsActive)
            Slide(HudMotions.SlideOut(Node, then: Deactive));
        else
            Deactive();
    }

    public void Active() => Node.Show();

    public void Deactive()
    {
        Node.Hide();
        retryCount = 0;
    }

    // The win is booked already, but it is the panel that hands over its coins and its find.
    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent == AppEvent.Quitting && resultWait.IsRunning && Game.HasResult && TryOpenWinPanel(Game.selectedLevelData.level))
            result.Back();
    }

    private void Slide(IEnumerable<Wait> motion)
    {
        slide.Stop();
        slide = Run(motion);
    }

    private IEnumerable<Wait> WaitForResult(int level)
    {
        var attempt = Game.Attempt;
        for (var timer = ResultDelay; timer > 0; timer -= Time.Delta)
        {
            yield return Wait.Frame;
            if (Game.Attempt != attempt)
                yield break;
        }

        SpeechLine.Instance.Skip();
        Deactive();
        if (!TryOpenWinPanel(level))
        {
            failResult.Active();
            failResult.SetUp(level);
        }
    }

    private bool TryOpenWinPanel(int level)
    {
        if (pendingWin is not var (coin, bonus, totalStar))
            return false;
        result.Active();
        result.SetUp(level, coin, bonus, totalStar);
        return true;
    }
}
