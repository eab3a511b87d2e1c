/*
 * Set fills one slot, passes the prize to Controller.RewardHandler and shows the present, all
 * before any unwrapping. OpenPresent only fires the animator trigger, ShowReward adds sounds and
 * fireworks, and DoneUnboxing closes the owning PresentBox, whose Deactive calls back here to
 * empty the slots.
 */
namespace Quillamon.MetaGame;

/// <summary>The present itself, with its prize slots and its unwrapping.</summary>
public sealed class PresentBox2 : Component
{
    public const string OpenTrigger = "Open";

    private const float CheerVolume = 0.3f;

    public PresentBox presentBox = null!;
    public Text[] rewardText = [];
    public Image[] rewardIconImage = [];

    /// <summary>By <see cref="PrizeType"/>.</summary>
    public Sprite[] rewardIconSprites = [];

    /// <summary>
    /// The index must fit both slot arrays. Filling a slot twice shows only the later prize, yet
    /// both reach the handler.
    /// </summary>
    public void Set(int amount, PrizeType type, int index)
    {
        rewardText[index].SetNumber(amount);
        rewardIconImage[index].Sprite = rewardIconSprites[(int)type];
        ShowSlot(index, true);
        Controller.RewardHandler(amount, type);
        Active();
    }

    public void Active() => Node.Show();

    /// <summary>Hides the present and empties it for the next time.</summary>
    public void Deactive()
    {
        Node.Hide();
        // Set never hides a slot, so without this a later present with fewer prizes would still
        // show old ones.
        for (var i = 0; i < rewardText.Length; i++)
            ShowSlot(i, false);
    }

    public void OpenPresent() => Node.Get<Animator>().SetTrigger(OpenTrigger);

    public void ShowReward()
    {
        SoundManager.Instance.PlaySFX(SFX.clap, CheerVolume);
        EffectManager.Instance.FireWork();
        SoundManager.Instance.PlaySFX(SFX.unboxPresent, CheerVolume);
        SoundManager.Instance.PlaySFX(SFX.message, CheerVolume);
    }

    public void DoneUnboxing() => presentBox.Close();

    private void ShowSlot(int index, bool isShown) => rewardText[index].Node.IsShown = rewardIconImage[index].Node.IsShown = isShown;
}
