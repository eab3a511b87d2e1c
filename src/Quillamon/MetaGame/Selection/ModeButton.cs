/*
 * Links the small buttons on a page to the chapter cards of its world. Init collects the buttons,
 * SetUp pairs them with cards, and clicks go on to the carousel. Init has to run first, since the
 * button list is empty until then.
 */
namespace Quillamon.MetaGame;

/// <summary>One page of the world carousel.</summary>
public sealed class ModeButton : ButtonAbstract
{
    private ChapterButtonMini[] buttonList = [];

    /// <summary>The world, from 0.</summary>
    public int difficulty { get; private set; }

    public override void Init(ButtonManager manager)
    {
        base.Init(manager);
        buttonList = [.. Node.AllBelow<ChapterButtonMini>().Where(button => button.Node.IsShown)];
    }

    public void SetUp(int difficulty, List<ButtonAbstract> chapterList)
    {
        this.difficulty = difficulty;
        var chapterReached = LevelData.ChapterIndexOf(PrefInfo.GetTotalUnlockedLevel(GameMode.Normal)) + 1;
        // Pairs by position and stops at the shorter list. Refresh reads the card of each button,
        // so a page needs no more visible buttons than its world has chapters.
        foreach (var (button, card) in buttonList.Zip(chapterList.Cast<ChapterButton>()))
        {
            button.SetUp(this, card);
            if (card.chapter == chapterReached)
                button.SetSelected();
        }
    }

    public override void Refresh() => Array.ForEach(buttonList, button => button.Refresh());

    public void OnSelected(ChapterButtonMini button) => ((ModeButtonManager)manager).OnSelected(button);
}
