/*
 * Deals the flat list of chapter cards out to the world pages and leads on to the chapter screen.
 * Clicking a page opens its world's chapters, while a small button goes straight to its chapter.
 * Both routes leave the carousel first.
 */
namespace Quillamon.MetaGame;

/// <summary>The world carousel: one page a world, each with small buttons for its chapters.</summary>
public sealed class ModeButtonManager : Carousel
{
    public const float PageSpacing = 307.7946f;

    private const float DotsY = -76.3f;

    private ChapterButtonManager Chapters => (ChapterButtonManager)next;

    public void SetUp(Data data, List<ButtonAbstract> chapterButtonList)
    {
        SetUp(data);
        var worlds = Controller.Instance;
        // One array gives a world's first card and the other its number of cards: a start of 4 and
        // a count of 5 take cards 4 to 8.
        for (var world = 0; world < list.Count; world++)
            ((ModeButton)list[world]).SetUp(world, chapterButtonList.GetRange(worlds.chapterTotal[world], worlds.chapterPerMode[world]));
        // Comes after the loop because the small buttons read the cards assigned there.
        Refresh();
        OpenOn(world: 0, DotsY);
    }

    public void ShowChapter() => OnSelected(list[0]);

    public override void OnSelected(ButtonAbstract button)
    {
        Leave();
        Chapters.SetUp(data, ((ModeButton)button).difficulty);
        Chapters.Active();
    }

    public void OnSelected(ChapterButtonMini button)
    {
        Leave();
        Chapters.OnSelected(button.button);
    }

    protected override int WorldOf(int page) => page;

    protected override int FirstPageOf(int world) => world;

    private void Leave()
    {
        NavigationBar.Instance.ShowChapter();
        Hide();
    }
}
