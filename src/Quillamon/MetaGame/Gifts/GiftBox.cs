/*
 * Shows the saved gift progress on the box and pays out when it is full. UpdateProgress chooses
 * between the ready and idle states, and isReady then decides whether a press opens the box or
 * brings up GiffProgressPanel. Opening empties the progress, draws a kind and an amount, and
 * passes them to PresentBox.
 */
namespace Quillamon.MetaGame;

/// <summary>The box that fills with every level finished and then opens into a random prize.</summary>
public sealed class GiftBox : Component
{
    public const string IdleTrigger = "Idle";
    public const string ReadyTrigger = "Ready";

    private const int Doubling = 2;

    private static readonly PrizeType[] Kinds = [PrizeType.Hint, PrizeType.Skip, PrizeType.Coin];
    /// <summary>
    /// Repeated entries act as weights: 15 of the 16 are 1, and a single one is 2.
    /// </summary>
    private static readonly int[] HintAndSkipAmounts = [.. Enumerable.Repeat(1, 15), 2];
    private static readonly int[] CoinAmounts = [5, 5, 5, 5, 10, 10, 10, 10, 10, 15, 15, 30];

    public Image giftImage = null!;
    public Animator effectAni = null!;
    public Text text = null!;
    public bool isReady;

    public void UpdateProgress()
    {
        giftImage.FillAmount = GiftProgress.Share;
        // Must come before Ready, which replaces the percentage with the call to take the gift.
        text.Value = GiftProgress.Percentage;
        if (GiftProgress.LevelsLeft == 0)
            Ready();
        else
            Idle();
    }

    public void Ready()
    {
        isReady = true;
        effectAni.SetTrigger(ReadyTrigger);
        text.Value = LanguageManager.LookUp("Gift_GetYourGiftNow_Text");
    }

    public void Idle()
    {
        isReady = false;
        effectAni.SetTrigger(IdleTrigger);
    }

    /// <summary>The box's button: it opens a full box, and otherwise says how many levels are missing.</summary>
    public void Press()
    {
        if (isReady)
            Open();
        else
            GiffProgressPanel.Instance.SetUp();
    }

    public void Open()
    {
        if (!isReady)
            return;
        // Emptied and redrawn before the prize is drawn, so isReady has fallen and another press
        // cannot open the same box twice.
        PrefInfo.SetGiftProgress(0);
        UpdateProgress();
        var type = Rng.Rules.Pick(Kinds);
        // The tables hold amounts before doubling: a coin entry of 30 pays 60, and a hint entry of
        // 1 pays 2.
        var amount = Rng.Rules.Pick(type == PrizeType.Coin ? CoinAmounts : HintAndSkipAmounts);
        PresentBox.Instance.SetUp(amount * Doubling, type, 0);
    }

    protected override void OnEnable() => UpdateProgress();
}
