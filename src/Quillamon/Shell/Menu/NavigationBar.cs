/*
 * Marks the current page among the dots and shows which side of the chapter and world switch is
 * chosen. Init gathers the dots and their full colour once; SetUp calls it first, so the bar can
 * be placed before the menu has initialised it. Recolouring is left to SetPage, and ShowChapter
 * and ShowWorld touch only the switch.
 */
namespace Quillamon.Shell;

/// <summary>The page dots under the carousels, and the switch between chapters and worlds.</summary>
public sealed class NavigationBar : Component
{
    private const float UnselectedAlpha = 0.4f;

    /// <summary>The parent of the dots.</summary>
    public Node pageHolder = null!;

    // Each half of the switch has a resting look and, ending in 2, a chosen one.
    public Node chapterImage = null!;
    public Node chapterImage2 = null!;
    public Node worldImage = null!;
    public Node worldImage2 = null!;

    private Image[] dotImages = [];
    private Color selectedColor;
    private bool isInit;

    public static NavigationBar Instance => Singleton<NavigationBar>.Instance;

    public int currentPage { get; private set; }

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        Singleton<NavigationBar>.Register(this);
        dotImages = [.. pageHolder.Children.Select(dot => dot.Get<Image>())];
        // Has to be read before SetPage fades any dot: after a move to page 1, the first dot would
        // give its 0.4 alpha as the chosen colour.
        selectedColor = dotImages[0].Color;
        ShowChapter();
    }

    public void SetUp(int totalPage, int currentPage, Vector2 newPos)
    {
        Init();
        Node.At(newPos);
        for (var i = 0; i < dotImages.Length; i++)
            dotImages[i].Node.IsShown = i < totalPage;
        SetPage(currentPage);
    }

    public void SetPage(int page)
    {
        // A page without a dot leaves currentPage as it was; before Init there are no dots, so
        // every page is ignored.
        if (page < 0 || page >= dotImages.Length)
            return;
        currentPage = page;
        for (var i = 0; i < dotImages.Length; i++)
            dotImages[i].Color = i == page ? selectedColor : selectedColor.WithAlpha(UnselectedAlpha);
    }

    public void ShowChapter() => SetSwitch(onChapters: true);

    public void ShowWorld() => SetSwitch(onChapters: false);

    protected override void OnCreate() => Singleton<NavigationBar>.Register(this);

    private void SetSwitch(bool onChapters)
    {
        chapterImage2.IsShown = worldImage.IsShown = onChapters;
        chapterImage.IsShown = worldImage2.IsShown = !onChapters;
    }
}
