namespace Quillamon.Shell;

/// <summary>The open screens, newest on top. The back key closes the top one; the menu root stays at the bottom for good.</summary>
public sealed class BackButton : Component
{
    /// <summary>Seconds of real time before the key can reach a screen that has just opened.</summary>
    private const float RegistrationDelay = 0.1f;
    private const float KeyPause = 0.7f;
    private const float KeyPauseInGame = 1.5f;

    /// <summary>Whether the key is read: not from a press until that press has been dealt with, and not while the level
    /// holds the key. Nobody sets it; each of the two has one owner.</summary>
    public bool canPress => !isPressPending && !(Singleton<GameController>.OrNull?.HoldsBackKey ?? false);

    private readonly List<OnBack> listenners = [];
    private Screen? closing;
    private float timer;
    private float readyAt;
    private bool isHandlingKey;

    /// <summary>The key's own lock: a press has reached a screen, and that screen has not yet said it is done.</summary>
    private bool isPressPending;

    public static BackButton Instance => Singleton<BackButton>.Instance;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<OnBack> Listeners => listenners;

    private OnBack? Top => listenners.Count > 0 ? listenners[^1] : null;

    /// <summary>Puts a screen on top, unless it is open and on the stack already.</summary>
    public void SetUp(OnBack listenner)
    {
        if (IsGone(listenner))
            Drop(listenner);
        if (listenners.Contains(listenner))
            return;
        listenners.Add(listenner);
        readyAt = Time.Real + RegistrationDelay;
    }

    /// <summary>Takes a screen off the stack if it is on top.</summary>
    public void Release(OnBack listenner)
    {
        if (Top == listenner)
            Drop(listenner);
    }

    /// <summary>Takes a closing screen off the stack wherever it is, and never another in its place.</summary>
    public void Drop(OnBack listenner) => listenners.Remove(listenner);

    /// <summary>Keeps the key from what lies beneath a screen for as long as that is closing and has not handed over.</summary>
    public void WaitFor(Screen screen) => closing = screen;

    /// <summary>Takes the top screen off the stack, and calls it if the key asked. One press takes off one screen.</summary>
    public void Back(bool isByKeyPressed)
    {
        if (isHandlingKey)
            return;
        if (Top is not { } top)
        {
            isPressPending = false;
            return;
        }

        if (!IsMenuRoot(top))
            Drop(top);
        if (!isByKeyPressed)
            return;

        isHandlingKey = true;
        try
        {
            top.OnBack();
        }
        finally
        {
            isHandlingKey = false;
        }
    }

    /// <summary>A screen has finished closing, or has dealt with a press without closing, so the key works again.</summary>
    public void Done() => isPressPending &= Top is null;

    protected override void OnCreate()
    {
        if (Singleton<BackButton>.OrNull is null)
            Singleton<BackButton>.Register(this);
    }

    protected override void OnUpdate()
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        if (!canPress || !Input.KeyDown(Key.Back) || Time.Real < readyAt || closing is { IsClosing: true })
            return;
        listenners.RemoveAll(IsGone);
        if (Top is not { } top)
            return;
        isPressPending = true;
        timer = IsNamed(top, "Game") ? KeyPauseInGame : KeyPause;
        Back(isByKeyPressed: true);
    }

    private static bool IsGone(OnBack listenner) => !listenner.Node.IsActive && !IsMenuRoot(listenner);

    private static bool IsMenuRoot(OnBack listenner) => IsNamed(listenner, "MainMenu");

    private static bool IsNamed(OnBack listenner, string part) => $"{listenner}".Contains(part, StringComparison.Ordinal);
}
