namespace Quillamon.Level;

/// <summary>Drives one attempt at a level, from its set-up to its one result, and the moves between attempts.</summary>
public sealed partial class GameController : Component, IOnLevelFinished, ICleanable, OnBack
{
    /// <summary>Seconds that a reached goal waits for its result. If the level's other goals are still unmet then, as when
    /// a monster lives or a ghost is unbeaten, a character cheering at its goal has lost the attempt, and one that walks
    /// on from its own button gets the buttons back.</summary>
    private const float WinPatience = 10;

    /// <summary>Seconds from an attempt's set-up before the back key is read, so that a press meant for the screen before
    /// does not leave the level at once.</summary>
    private const float BackKeyDelay = 1;

    private const int LevelHeartCounter = 1;

    public LevelGenerator levelGenerator = null!;
    public GameUI ui = null!;
    public Rate rate = null!;

    /// <summary>The walls at the sides of the playing field.</summary>
    public Node borderObj = null!;

    public LevelData selectedLevelData = LevelData.None;

    /// <summary>A hint is on screen, so the ends of a cut snap to its ends.</summary>
    public bool isUsingHint2;

    // What was picked up in this attempt, for the win panel.
    public Sprite? itemIcon;
    public string? itemName;
    public bool isItem;
    public bool isHeart;
    public int heartCount;
    public int itemID = -1;
    public int currentCollectedCoin;

    /// <summary>What is open over the level, each once however often it says so.</summary>
    private readonly HashSet<object> covers = [];

    /// <summary>The level keeps the back key to itself: while the game view comes in, from each set-up for
    /// <see cref="BackKeyDelay"/>, on the way to the next level once the rating has been asked, and while a win is awaited.
    /// Only this class writes it.</summary>
    private bool isBackKeyHeld;

    private Routine backKeyReturn = Routine.Ended;
    private Routine winWait = Routine.Ended;

    public static GameController Instance => Singleton<GameController>.Instance;

    /// <summary>Changes whenever an attempt begins or ends, so that late work can tell that it is stale.</summary>
    public int Attempt { get; private set; }

    /// <summary>Where this attempt stands; only <see cref="Enter"/> moves it.</summary>
    public AttemptPhase Phase { get; private set; }

    /// <summary>An attempt is under way and has no result yet.</summary>
    public bool IsLive => Phase is AttemptPhase.Live or AttemptPhase.AwaitingWin or AttemptPhase.WinOverdue;

    /// <summary>The attempt has been won, skipped or lost, and the player has not moved on.</summary>
    public bool HasResult => Phase == AttemptPhase.Decided;

    /// <summary>The character has reached its goal, and input is locked for the result that should follow.</summary>
    public bool IsAwaitingWin => Phase == AttemptPhase.AwaitingWin;

    /// <summary>The attempt takes presses of the HUD's buttons: live, and not locked for a win that should follow.</summary>
    public bool TakesButtons => Phase is AttemptPhase.Live or AttemptPhase.WinOverdue;

    /// <summary>The back key is not read while the game is in view and the attempt holds it, its result waits a moment for
    /// its panel (leaving then would forfeit the coins of a level that has been booked), or a speech is up.</summary>
    public bool HoldsBackKey => Node.IsActive && (isBackKeyHeld || ui.IsAwaitingResultPanel || Singleton<SpeechLine>.OrNull?.IsUp == true);

    /// <summary>The character has reached its goal in this attempt, whatever came of it.</summary>
    public bool isWon { get; private set; }

    /// <summary>The goal reached is where the character stays and cheers, so nothing more of its own can follow.</summary>
    private bool isAtGoal;

    /// <summary>Nothing is open over the level, and the attempt is live with its goal not reached.</summary>
    public bool canSlice => covers.Count == 0 && IsLive && !isWon;

    /// <summary>Something is open over the level, such as a panel or a speech: nothing can be cut until each that
    /// covers it has gone, and the phase is unchanged.</summary>
    public bool IsCovered => covers.Count > 0;

    /// <summary>The stars that this attempt has won; 0 until then, and for a loss or a skip.</summary>
    public int EarnedStars { get; private set; }

    /// <summary>The attempt has been lost, skipped or left, though its objects may still be moving.</summary>
    public bool IsForfeit => !IsLive && !(HasResult && EarnedStars > 0);

    public void SetUp(LevelData levelData)
    {
        isBackKeyHeld = true;
        backKeyReturn = After(BackKeyDelay, () => isBackKeyHeld = false);
        Attempt++;
        Enter(AttemptPhase.Live);
        CutController.instance.Clean();
        Node.LocalPosition = Vector2.Zero;
        borderObj.Show();
        selectedLevelData = levelData;
        currentCollectedCoin = 0;
        ui.SetUp(levelData);
        levelGenerator.SetUp(this, levelData);
        ShowLevelCounters();
        BackGroundManager.Instance.SetGameBG(Controller.Instance.StageOf(levelData.level));
    }

    public void Clean()
    {
        EndAttempt();
        levelGenerator.Clean();
        borderObj.Hide();
    }

    public bool CanSlice() => canSlice;

    /// <summary>Says that <paramref name="cover"/> is open over the level, until <see cref="Uncover"/>; a new attempt
    /// starts uncovered.</summary>
    public void Cover(object cover) => covers.Add(cover);

    public void Uncover(object cover) => covers.Remove(cover);

    /// <summary>Counts a cut that made pieces.</summary>
    public void DoSlice()
    {
        levelGenerator.selectedLevelMap.DoSlice();
        levelGenerator.selectedLevelMap.SetRequirement();
        PrefInfo.AddCut();
    }

    /// <summary>Reports the attempt as lost.</summary>
    public void Lose() => Decide(selectedLevelData.level, 0, 0, 0, false);

    /// <summary>The character has reached a goal: input is locked while the level makes up its mind, for at most
    /// <see cref="WinPatience"/>. The flag after the character's own button starts the wait again, at the goal.</summary>
    /// <param name="atGoal">It cheers there for good, rather than walking on from its own button.</param>
    public void WaitForWinning(bool atGoal)
    {
        if (!IsLive || (isWon && (isAtGoal || !atGoal)))
            return;
        isAtGoal = atGoal;
        Enter(AttemptPhase.AwaitingWin);
    }

    public void OnFinished(LevelMap levelMap, int totalStar, bool isSkipped)
    {
        if (!IsLive)
            return;
        EarnedStars = totalStar;
        var key = levelMap.levelData;
        FireBaseManager.Instance.LogLevelPassed(key.level, key.mode);
        Controller.Instance.crownTransform?.Hide();
        var (coin, bonus) = ProgressBook.Record(key, totalStar, isSkipped, levelMap.currentTotalSlice < levelMap.totalPossibleSlice);
        Decide(key.level, coin, bonus + currentCollectedCoin, totalStar, isSkipped);
    }

    public void SkipLevel()
    {
        if (IsLive)
            OnFinished(levelGenerator.selectedLevelMap, 0, true);
    }

    protected override void OnCreate()
    {
        Singleton<GameController>.Register(this);
        Node.Hide();
    }

    private static void ShowLevelCounters()
    {
        CoinManager.Instance.Hide(-1);
        var hearts = HeartManager.Instance;
        hearts.Hide(-1);
        if (hearts.currentHeartNoads > 0)
            hearts.ShowNoAd(LevelHeartCounter);
        else
            hearts.ShowFree(LevelHeartCounter);
    }

    /// <summary>The one way into a phase, with what each starts with.</summary>
    private void Enter(AttemptPhase next)
    {
        Phase = next;
        switch (next)
        {
            case AttemptPhase.Live:
                (isWon, isAtGoal, EarnedStars) = (false, false, 0);
                covers.Clear();
                break;
            case AttemptPhase.AwaitingWin:
                isWon = true;
                backKeyReturn.Stop();
                isBackKeyHeld = true;
                winWait.Stop();
                winWait = After(WinPatience, EndWinWait);
                break;
            case AttemptPhase.WinOverdue:
                isBackKeyHeld = false;
                break;
            case AttemptPhase.Decided:
                winWait.Stop();
                isBackKeyHeld = false;
                break;
            case AttemptPhase.Left:
                backKeyReturn.Stop();
                winWait.Stop();
                break;
        }
    }

    private void EndWinWait()
    {
        if (isAtGoal)
            Lose();
        else
            Enter(AttemptPhase.WinOverdue);
    }

    /// <summary>The gate through which an attempt's one result passes: the first report ends play and shows the result,
    /// and every report after it is ignored.</summary>
    private void Decide(int level, int coin, int bonus, int totalStar, bool isSkip)
    {
        if (!IsLive)
            return;
        Enter(AttemptPhase.Decided);
        ui.ShowResult(level, coin, bonus, totalStar, isSkip);
    }

    /// <summary>From here on nothing of the attempt counts, although its objects may still be seen for a moment.</summary>
    private void EndAttempt()
    {
        Attempt++;
        Enter(AttemptPhase.Left);
        isUsingHint2 = false;
        (itemIcon, itemName, itemID) = (null, null, -1);
        (isItem, isHeart) = (false, false);
        (heartCount, currentCollectedCoin) = (0, 0);
    }
}
