/*
 * Keeps three pages under one prompt, and ShowPage leaves one of them visible at a time.
 * Active(bool) has to start each showing, because it clears the stars, the toggles and the store
 * time left from the previous one. Submit then either turns to the feedback page, which ends
 * through SubmitReview, or goes to the store through OpenRate. A store visit is judged only
 * afterwards, when focus returns: OnAppEvent closes the prompt and measures the time since
 * openRateTime.
 */
namespace Quillamon.Services;

/// <summary>The rating prompt: five stars lead to the store page, fewer to a short feedback form.</summary>
public sealed class Rate : StandAloneScreen
{
    /// <summary>A shorter visit to the store page cannot have been a rating.</summary>
    private static readonly TimeSpan ShortestVisit = TimeSpan.FromSeconds(2);

    public Text exitText = null!;
    public Image[] stars = [];
    public Node ratePanel = null!;
    public Node exitPanel = null!;
    public Node feedbackPanel = null!;
    public Button submitButtn = null!;
    public Toggle[] toggles = [];
    public Sprite selectedSprite = null!;
    public Sprite unselectedSprite = null!;

    private bool isTypeOfExit;
    /// <summary>
    /// Zero-based position in stars; -1 means that none is chosen, and Submit then does nothing.
    /// </summary>
    private int selectedIndex = -1;
    private DateTime? openRateTime;

    public void Active(bool isTypeOfExit)
    {
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, 1);
        (this.isTypeOfExit, openRateTime) = (isTypeOfExit, null);
        SelectStar(-1);
        foreach (var toggle in toggles)
            toggle.IsOn = false;

        exitText.Value = isTypeOfExit
            ? LanguageManager.LookUp("Rate_ExitNow", "EXIT NOW")
            : LanguageManager.LookUp("Rate_NoThanks", "No thanks");
        ShowPage(isTypeOfExit ? exitPanel : ratePanel);
        Active();
    }

    public bool IsActive() => Node.IsActive;

    /// <summary>
    /// Fills the stars up to and including the index, so 2 fills the first three, while -1 empties
    /// the row and disables the submit button.
    /// </summary>
    public void SelectStar(int index)
    {
        selectedIndex = index;
        submitButtn.Interactable = index >= 0;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = i <= index ? selectedSprite : unselectedSprite;
    }

    public void Submit()
    {
        if (selectedIndex < 0)
            return;

        // Only the last star goes to the store: with five stars, positions 0 to 3 open the
        // feedback page and 4 calls OpenRate.
        if (selectedIndex < stars.Length - 1)
            ShowPage(feedbackPanel);
        else
            OpenRate();
        FireBaseManager.Instance.LogRateStar(selectedIndex + 1);
    }

    public void SubmitReview()
    {
        // The number logged is the toggle's position in the array, so reordering toggles changes
        // what the logged numbers refer to.
        for (var i = 0; i < toggles.Length; i++)
        {
            if (toggles[i].IsOn)
                FireBaseManager.Instance.LogReview(i);
        }

        MessagePanel.Instance.Tell(LanguageManager.LookUp("thankreview_text", "Thank you for your review!"));
        Run(CloseAfterMessage());
    }

    public void RateUs() => OpenRate();

    public void OpenRate()
    {
        // The time is noted only when ToStore returns true; otherwise the earlier value stays.
        if (MasterControl.Instance.ToStore())
            openRateTime = Time.Now;
    }

    public void Quit()
    {
        if (isTypeOfExit)
            Outside.Services.App.Quit();
        else
            Close();
    }

    public override void Close()
    {
        if (IsOpen)
            base.Close();
    }

    public override void Back()
    {
        base.Back();
        SoundManager.Instance.PlaySFX(SFX.popUpClose, 1);
    }

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent != AppEvent.FocusGained || !IsOpen)
            return;

        Close();
        // While openRateTime is null the difference is null too and the comparison is false, so a
        // return without a store visit records nothing. A return after 1 second is too short; one
        // after 2 seconds sets Rated.
        if (Time.Now - openRateTime >= ShortestVisit)
        {
            SaveKeys.Rated.Set();
            MessagePanel.Instance.GetDialog(DialogType.Message).Show(
                LanguageManager.LookUp("Rate_ThanksTitle", "THANKS FOR RATING"),
                LanguageManager.LookUp("Rate_ThanksBody", "YOUR REVIEW MEANS A LOT"));
        }
    }

    private void ShowPage(Node page) =>
        (ratePanel.IsShown, exitPanel.IsShown, feedbackPanel.IsShown) = (page == ratePanel, page == exitPanel, page == feedbackPanel);

    private IEnumerable<Wait> CloseAfterMessage()
    {
        // The prompt stays open beneath the message and closes once the message has gone.
        yield return Wait.Until(() => !MessagePanel.Instance.Node.IsActive);
        Close();
    }
}
