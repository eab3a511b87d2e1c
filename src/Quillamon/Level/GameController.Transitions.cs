namespace Quillamon.Level;

// Entering and leaving the game view, and going from one attempt to the next.
public sealed partial class GameController
{
    private const int RatingLevel = 30;

    // Real seconds until the flash has covered the screen.
    private const float NextLevelDelay = 0.31f;
    private const float RetryDelay = 0.3f;

    private const float OffScreenX = 8;

    // The end of the game: the fireworks go off with a bang, and the fanfare follows once the congratulation has rung out,
    // 2.1 real seconds later; a player who closes the congratulation sooner goes home without it.
    private const float FireworkVolume = 0.3f;
    private const float FanfareDelay = 2.1f;
    private const float FanfareVolume = 0.35f;

    private bool canBack;
    private Routine sliding = Routine.Ended;
    private Routine transition = Routine.Ended;

    /// <summary>One attempt has been left and the next has not begun.</summary>
    public bool IsInTransition => transition.IsRunning;

    public void Show()
    {
        Node.Show();
        BackButton.Instance.SetUp(this);
        sliding.Stop();
        sliding = Run(DoShow());
    }

    public void Hide()
    {
        transition.Stop();
        sliding.Stop();
        sliding = Run(DoHide());
    }

    public void NextLevel()
    {
        var finished = selectedLevelData;
        if (finished.level >= Controller.GetTotalLevel(finished.mode))
            CelebrateLastLevel();
        else
            BeginTransition(GoOn(finished));
    }

    public void Retry()
    {
        if (transition.IsRunning || !Node.IsActive)
            return;
        Flash.Instance.Active();
        SoundManager.Instance.PlaySFX(SFX.restart, 0.15f);
        BeginTransition(WaitForPrepareGame(selectedLevelData, RetryDelay));
        FacebookManager.Instance.LogLevelEnd(selectedLevelData.level, selectedLevelData.mode);
    }

    /// <summary>Leaves for the home page.</summary>
    public void Close() => Leave(toMenu: false);

    public void ToLevelMenu() => Leave(toMenu: true);

    /// <summary>A press that comes too early does nothing, so the level takes its place on the stack back.</summary>
    public void OnBack()
    {
        if (canBack)
        {
            Close();
            return;
        }

        BackButton.Instance.SetUp(this);
        BackButton.Instance.Done();
    }

    private static void ShowComingSoonMessage() => MessagePanel.Instance.GetDialog(DialogType.ComingSoonMessage).Show([]);

    private static IEnumerable<Wait> WaitForPrepareGame(LevelData levelData, float delay)
    {
        yield return Wait.RealSeconds(delay);
        EffectManager.Instance.StopFirework();
        Controller.Instance.PrepareGame(levelData);
    }

    private void BeginTransition(IEnumerable<Wait> steps)
    {
        if (transition.IsRunning)
            return;
        EndAttempt();
        transition = Run(steps);
    }

    private IEnumerable<Wait> GoOn(LevelData finished)
    {
        if (finished is { mode: GameMode.Normal, level: RatingLevel } && !SaveKeys.Rated.Get())
        {
            if (!SaveKeys.AskedForRating.Get())
            {
                SaveKeys.AskedForRating.Set();
                rate.Active(false);
            }
            yield return Wait.Until(() => !rate.Node.IsActive);
            isBackKeyHeld = true;
        }
        SoundManager.Instance.PlaySFX(SFX.nextLevel, 0.25f);
        Flash.Instance.ActiveFlash();
        yield return Wait.For(WaitForPrepareGame(finished.next!, NextLevelDelay));
    }

    private void CelebrateLastLevel()
    {
        MessagePanel.Instance.GetDialog(DialogType.ConratMessage).Show([]);
        EffectManager.Instance.FireWork();
        SoundManager.Instance.PlaySFX(SFX.explode, FireworkVolume);
        Run(PlayFanfare());
        BeginTransition(Controller.WaitForObjThen(MessagePanel.Instance.Node, LeaveAfterLastLevel));
    }

    private static IEnumerable<Wait> PlayFanfare()
    {
        yield return Wait.RealSeconds(FanfareDelay);
        SoundManager.Instance.PlaySFX(SFX.endgame, FanfareVolume);
    }

    private void LeaveAfterLastLevel()
    {
        Close();
        ShowComingSoonMessage();
    }

    private void Leave(bool toMenu)
    {
        ui.retryCount = 0;
        selectedLevelData = LevelData.None;
        BackButton.Instance.Drop(this);
        EffectManager.Instance.StopFirework();
        Controller.Instance.PrepareMenu(toMenu);
        SoundManager.Instance.PlaySFX(SFX.backhome, 0.35f);
    }

    private IEnumerable<Wait> DoShow()
    {
        canBack = false;
        isBackKeyHeld = true;
        Node.LocalPosition = Vector2.Zero;
        yield return Wait.Seconds(0.1f);
        canBack = true;
    }

    private IEnumerable<Wait> DoHide()
    {
        while (Node.LocalPosition.X < OffScreenX)
        {
            Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, new Vector2(OffScreenX + 0.5f, 0), 0.3f);
            yield return Wait.Frame;
        }
        Node.At(OffScreenX, 0).Hide();
        BackButton.Instance.Done();
    }
}
