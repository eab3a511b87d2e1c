/*
 * Mirrors a full chapter card in small. SetUp binds the button to its page and card, Refresh
 * copies the card's texts and picks one of three looks, and OnSelect passes a click to the page.
 * SetUp has to come before Refresh and OnSelect, which read what it stores.
 */
namespace Quillamon.MetaGame;

/// <summary>A small button on a world's page that stands for one chapter card.</summary>
public sealed class ChapterButtonMini : Component
{
    private const float LightDegreesPerFrame = 0.2f;

    public Text chapterNameText = null!;
    public Text starText = null!;
    public Text levelText = null!;

    /// <summary>The turning highlight of the chapter that the player has reached.</summary>
    public Node lightObj = null!;

    public Node markDone = null!;
    public Node markStarDone = null!;
    public Node infoPanel = null!;
    public Node lockObj = null!;

    private ModeButton manager = null!;

    public ChapterButton button { get; private set; } = null!;

    public void SetUp(ModeButton manager, ChapterButton button)
    {
        (this.manager, this.button) = (manager, button);
        // Clears any earlier highlight, so SetSelected has to be called after SetUp.
        lightObj.Hide();
        chapterNameText.SetNumber(button.chapter);
    }

    public void SetSelected() => lightObj.Show();

    public void OnSelect() => manager.OnSelected(this);

    public void Refresh()
    {
        // Cards count chapters from 1 and the unlock record from 0: chapter 3 is looked up as 2.
        var isUnlocked = PrefInfo.GetChapterUnlock(button.chapter - 1, GameMode.Normal);
        var isPerfect = isUnlocked && button.HasAllLevels && button.HasAllStars;
        (levelText.Value, starText.Value) = (button.levelText.Value, button.starText.Value);
        // A perfect chapter is also unlocked, so exactly one of the info, the done marks and the
        // lock shows.
        infoPanel.IsShown = isUnlocked && !isPerfect;
        markDone.IsShown = markStarDone.IsShown = isPerfect;
        lockObj.IsShown = !isUnlocked;
    }

    protected override void OnUpdate()
    {
        if (lightObj.IsShown)
            lightObj.LocalRotation += LightDegreesPerFrame;
    }
}
