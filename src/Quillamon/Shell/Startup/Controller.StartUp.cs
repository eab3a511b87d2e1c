namespace Quillamon.Shell;

// Bringing the scene up: the panels, the day's gift, the play-time counter and the heart-pack table.
public sealed partial class Controller
{
    private const int GiftCoins = 50;
    private const int GiftHearts = 50;
    private const float PlayTimeCheckInterval = 60;
    private const int MinutesPlayedAchievement = 4;

    /// <summary>Real seconds until the flag may offer another heart pack.</summary>
    public float heartPackTimer;

    /// <summary>Real seconds since the game scene started.</summary>
    public float currentPlayTime;

    private bool hasStartedUp;

    /// <summary>None until a table has been parsed.</summary>
    public HeartPackTable? HeartPacks { get; private set; }

    /// <summary>Reads the stored heart-pack table. An empty or malformed one leaves the last good table in place.</summary>
    public void InitHeartPack() => HeartPacks = HeartPackTable.Parse(PrefInfo.GetHeartPackRate()) ?? HeartPacks;

    private static IEnumerable<Wait> GiveDailyGift()
    {
        RewardPanel.Instance.Give(new Prize(GiftCoins, PrizeType.Coin));
        yield return Wait.Until(() => !RewardPanel.Instance.Node.IsActive);
        RewardPanel.Instance.Give(new Prize(GiftHearts, PrizeType.Heart));
    }

    private IEnumerable<Wait> StartUp()
    {
        foreach (var panel in panels)
            panel.Init();
        speechLine.Init();
        messagePanel.Init();
        InitHeartPack();
        Run(CountPlayTime());
        PrepareMenu(false);

        // Read now, since a level entered within the half second saves today's date.
        var lastPlayed = PrefInfo.GetLastTimePlay();
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        if (lastPlayed.Date != Time.Now.Date)
            Run(GiveDailyGift());
        PrefInfo.SetLastTimePlay(Time.Now);

        yield return Wait.RealSeconds(1.5f);
        LocalNotificationManager.Instance.LogNotificationParams();
    }

    private IEnumerable<Wait> CountPlayTime()
    {
        var untilCheck = PlayTimeCheckInterval;
        while (true)
        {
            currentPlayTime += Time.RealDelta;
            heartPackTimer -= Time.RealDelta;
            if (untilCheck > 0)
            {
                untilCheck -= Time.RealDelta;
            }
            else
            {
                untilCheck = PlayTimeCheckInterval;
                ArchivementPanel.Instance.UpdateStats(MinutesPlayedAchievement);
            }
            yield return Wait.Frame;
        }
    }
}
