namespace Quillamon.Level;

// The first tutorial, the hint that shows itself, and the tip about a second cut.
public abstract partial class LevelMap
{
    private const int FirstUncuttableLevel = 13;
    private const int LastCoachedLevel = 3;
    private const int TriesBeforeCoaching = 9;

    private bool canShowHint;

    private FlagKey FirstLesson => SaveKeys.FirstLevelTaught[levelData.mode];

    /// <summary>Shows the steps of the hint that have been revealed, and says whether there were any.</summary>
    public bool ShowHint()
    {
        canShowHint = true;
        return hint.ShowNext();
    }

    public int GetHintCount() => hint.Count();

    private static void OnFirstSlice()
    {
        EffectManager.Instance.FireWork();
        Say(Mood.Joy, autoHide: true, ("speech2_text", "Woo! Awesome! Let's go!!"));
        SoundManager.Instance.PlaySFX(SFX.clap, 0.3f);
    }

    private static void Say(Mood mood, bool autoHide, params (string Key, string Default)[] lines)
    {
        string[] texts = [.. lines.Select(line => LanguageManager.LookUp(line.Key, line.Default))];
        SpeechLine.Instance.SetUp(texts, mood, autoHide);
    }

    private void OfferGuidance()
    {
        var (level, mode) = (levelData.level, levelData.mode);
        var isFirstEver = !FirstLesson.Get();
        canShowHint |= isFirstEver || isTutorial || (level == FirstUncuttableLevel && !SaveKeys.UncuttableTaught.Get());

        var (isUnlocked, isFinished, _, _) = PrefInfo.GetLevelStats(level, mode);
        var isStuckEarly = mode == GameMode.Normal && level <= LastCoachedLevel && playCount >= TriesBeforeCoaching;
        if (canShowHint && isUnlocked && !isFinished && (isTutorial || isStuckEarly || PrefInfo.GetLevelSingleHint(level, mode) != -1))
        {
            if (isFirstEver)
                Run(FirstTutorial());
            Run(DisplayHint());
        }

        if (totalPossibleSlice > 1 && !SaveKeys.TwoCutTipShown.Get())
        {
            SaveKeys.TwoCutTipShown.Set();
            Say(Mood.Plain, autoHide: true, ("cut_twice_text", "Remember, you can always CUT TWICE! Try it"));
        }
    }

    private IEnumerable<Wait> FirstTutorial()
    {
        TutorialPanel.Instance.SetUp();
        yield return Wait.Until(() => !TutorialPanel.Instance.Node.IsActive);
        Say(
            Mood.Plain,
            autoHide: false,
            ("line0_text", "Hello, Are you here to explore the Great WEST FIELD??*-n-Me tooooo!"),
            ("line1_text", "Can you help me get to the FLAG?"));
        CutController.instance.AddEvent(OnFirstSlice);
        FirstLesson.Set();
    }

    private IEnumerable<Wait> DisplayHint()
    {
        yield return Wait.Seconds(0.5f);
        if (hint.Count() == 0)
            yield break;

        // A player who is stuck on an early level has revealed no step yet, and is given the first.
        if (PrefInfo.GetLevelSingleHint(levelData.level, levelData.mode) < 0)
            PrefInfo.SetLevelSingleHint(levelData.level, levelData.mode, 0);
        ShowHint();
        if (!isTutorial)
            yield break;

        // The hand has only a few seconds of gliding, which must not be spent behind the tutorial's pages.
        yield return Wait.Until(() => !TutorialPanel.Instance.Node.IsActive);
        Finger.Instance.Set(hint.list[0].pointA, hint.list[0].pointB);
    }
}
