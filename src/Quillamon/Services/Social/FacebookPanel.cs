/*
 * Show picks an action that is not yet done and keeps it in type, which the later steps read.
 * Select logs the press and starts the action: sharing and inviting run through FacebookManager,
 * whose success callback calls OnAction, while the fan page opens through MasterControl and counts
 * when focus returns after a long enough visit. OnAction is where the hints are paid.
 */
namespace Quillamon.Services;

/// <summary>A prompt that offers a social action and pays for it in hints, once for each action.</summary>
public sealed class FacebookPanel : Screen
{
    private static readonly TimeSpan ShortestVisit = TimeSpan.FromSeconds(3);

    /// <summary>By <see cref="FacebookPanelType"/>.</summary>
    private static readonly Offer[] Offers =
    [
        new(SaveKeys.Shared, Hints: 1, CustomEvent.Share, CustomEvent.ShareSuccess),
        new(SaveKeys.Invited, Hints: 2, CustomEvent.AppInvite, CustomEvent.InviteSuccess),
        new(SaveKeys.LikedPage, Hints: 1, CustomEvent.ToFanPage, CustomEvent.LikedFanPage),
    ];

    /// <summary>The page of each action, by <see cref="FacebookPanelType"/>.</summary>
    public Node[] panels = null!;

    /// <summary>
    /// None has no entry in Offers, so it must be ruled out before this value is used as an index.
    /// </summary>
    private FacebookPanelType type = FacebookPanelType.None;
    /// <summary>
    /// Counts the calls to Show that pass the service and level checks; the short-circuit keeps the
    /// others from adding to it. With a frequency of 3, two calls return at 1 and 2, and the third
    /// goes on and resets it.
    /// </summary>
    private int attemp;
    private DateTime openTime;
    private bool isGoingToPage;

    public static FacebookPanel Instance => Singleton<FacebookPanel>.Instance;

    public static int HintsFor(FacebookPanelType action) => Offers[(int)action].Hints;

    public void Init() => Singleton<FacebookPanel>.Register(this);

    /// <summary>Every so many calls, from a certain level on, offers one of the actions that the player has not done yet.</summary>
    public void Show()
    {
        isGoingToPage = false;
        Deactive();
        foreach (var panel in panels)
            panel.Hide();

        // Without a selected level the level counts as 0.
        var level = GameController.Instance.selectedLevelData?.level ?? 0;
        if (!PrefInfo.GetFacebookService() || level < PrefInfo.GetFacebookServiceLevel()
            || ++attemp < PrefInfo.GetFacebookServiceFrequent())
            return;

        attemp = 0;
        // Holds positions in Offers, which equal the enum's values. If only sharing is done, the
        // list is 1 and 2, and drawing its first entry offers Invite.
        var candidates = Enumerable.Range(0, Offers.Length).Where(i => !Offers[i].DoneKey.Get()).ToList();
        if (candidates.Count == 0)
            return;

        type = (FacebookPanelType)candidates[Rng.Rules.Range(0, candidates.Count)];
        Active();
        panels[(int)type].Show();
    }

    public void Select()
    {
        if (type == FacebookPanelType.None)
            return;

        FireBaseManager.Instance.LogEvent(Offers[(int)type].Pressed, "");
        if (type == FacebookPanelType.Fanpage)
            OpenFanpage();
        else
            Reselect();
    }

    /// <summary>
    /// Starts the action without logging a press, so the repeat after a login is not counted twice.
    /// The fan page is left out, as it needs no login here.
    /// </summary>
    public void Reselect()
    {
        if (type == FacebookPanelType.Share)
            Share();
        else if (type == FacebookPanelType.Invite)
            Invite();
    }

    public void Share() => FacebookManager.Instance.ShareLink();

    public void Invite() => FacebookManager.Instance.FacebookGameRequest();

    public void OpenFanpage()
    {
        // A second press during a pending visit is ignored, which keeps openTime at the start of
        // that visit.
        if (isGoingToPage)
            return;

        isGoingToPage = MasterControl.Instance.ToFanpage();
        openTime = Time.Now;
    }

    public void OnAction()
    {
        if (type != FacebookPanelType.None)
        {
            var offer = Offers[(int)type];
            // The done key keeps Show from offering this action again, and type becomes None
            // below, so a repeated callback pays nothing.
            offer.DoneKey.Set();
            HintManager.Instance.GetMoreHint(offer.Hints);
            FireBaseManager.Instance.LogEvent(offer.Done, "");
        }

        type = FacebookPanelType.None;
        Deactive();
    }

    public bool IsActive() => Node.IsActive;

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent != AppEvent.FocusGained || !isGoingToPage || type != FacebookPanelType.Fanpage)
            return;

        // Cleared before the time is tested, so after a visit of under 3 seconds the player has to
        // press again to start another.
        isGoingToPage = false;
        if (Time.Now - openTime >= ShortestVisit)
            OnAction();
    }

    private sealed record Offer(FlagKey DoneKey, int Hints, CustomEvent Pressed, CustomEvent Done);
}
