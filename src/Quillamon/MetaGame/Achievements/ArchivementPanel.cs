namespace Quillamon.MetaGame;

/// <summary>The list of achievements. It keeps their progress up to date and pays their tiers.</summary>
public sealed class ArchivementPanel : PagePanel
{
    private const int Doubling = 2;
    private const float CollectPause = 1.5f;

    /// <summary>Position i holds id i.</summary>
    public List<Archivement> archivements = [];

    /// <summary>Its children are the rows.</summary>
    public Node content = null!;

    /// <summary>Takes the list's place once every tier has been collected.</summary>
    public Node allDoneObj = null!;

    public AchievementNotifier notifer = null!;

    /// <summary>The red dot on the tab.</summary>
    public Node notiObj = null!;

    public bool canCollect = true;

    private readonly Statistics statistics = new();

    /// <summary>A statistic can rest on its target through many recomputations, and is news only at the first.</summary>
    private readonly HashSet<(int Id, int Tier)> announced = [];

    private List<ArchivementButton> buttons = [];

    public static ArchivementPanel Instance => Singleton<ArchivementPanel>.Instance;

    /// <summary>Waits until no more reward icons are being born.</summary>
    public static IEnumerable<Wait> WaitForObjThen(RewardEffect re, Action call)
    {
        yield return Wait.Until(() => !re.isActive);
        call();
    }

    public override void Init()
    {
        Singleton<ArchivementPanel>.Register(this);
        notifer.Init();
        buttons = [.. content.AllBelow<ArchivementButton>()];
        foreach (var (button, archivement) in buttons.Zip(archivements))
        {
            archivement.level = PrefInfo.GetArchivementLevel(archivement.id);
            button.SetUp(archivement, this);
        }
        NoteIfAllDone();
    }

    public Archivement GetArchivement(int id) => archivements[id];

    /// <summary>Recomputes one achievement and announces it if it has just reached its target; -1 recomputes all in silence.</summary>
    /// <returns>Those that stand exactly at their targets.</returns>
    public List<Archivement> UpdateStats(int index)
    {
        List<Archivement> completed = [];
        foreach (var button in index == -1 ? buttons : [buttons[index]])
        {
            var archivement = button.archivement;
            archivement.currentProgress = statistics.Measure(archivement.id);
            button.UpdateArchivement();
            if (button.isReady && archivement.currentProgress == archivement.maxProgress)
                completed.Add(archivement);
        }
        if (index != -1 && completed is [var first, ..] && announced.Add((first.id, first.level)))
            notifer.Show(first.Title);
        return completed;
    }

    public override void Refresh() => UpdateStats(-1);

    /// <summary>Lights the red dot if a tier is waiting to be collected.</summary>
    public void Recheck()
    {
        Refresh();
        notiObj.IsShown = buttons.Exists(button => button.isReady);
    }

    public void Collect(ArchivementButton button)
    {
        if (!canCollect)
            return;
        canCollect = false;
        SoundManager.Instance.PlaySFX(SFX.success, 0.5f);

        var archivement = button.archivement;
        var amounts = archivement.prizeAmounts[archivement.level].prizeAmounts;
        for (var type = 0; type < amounts.Length; type++)
        {
            if (amounts[type] != 0)
                RewardPanel.Instance.Give(new Prize(amounts[type] * Doubling, (PrizeType)type));
        }

        FireBaseManager.Instance.LogEvent($"COLLECT_ACHIEVEMENT_{archivement.id}_{archivement.level}");
        PrefInfo.SetArchivementLevel(archivement.id, ++archivement.level);
        button.UpdateArchivement();
        NoteIfAllDone();
        After(CollectPause, ResetCollect);
    }

    public void ResetCollect() => canCollect = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        notiObj.Hide();
        FireBaseManager.Instance.LogOpenAchievement();
    }

    private void NoteIfAllDone() => allDoneObj.IsShown = archivements.TrueForAll(archivement => archivement.IsFinished);
}
