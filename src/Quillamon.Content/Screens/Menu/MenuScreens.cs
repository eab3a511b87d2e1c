/*
 * Puts the whole menu together inside an iterator, so nothing is built until the caller enumerates
 * Parts, and the caller regains control at each yield. The managers come first, because the
 * screens write their nodes into them and bind their clicks to them. The pages, the grid and the
 * ground follow, and they join the stage's menu together once all are built. The collection popup,
 * the achievement toast and the event screens are added after that, so the enumeration has to run
 * to its end.
 */
namespace Quillamon.Content.Screens;

/// <summary>Adds the menu to the game scene: five pages over a tab bar, and the level grid that opens in their place.</summary>
public static class MenuScreens
{
    /// <summary>
    /// Serves as both the step between tabs and the width of a tab's clickable area, so neighbours
    /// meet without a gap or an overlap.
    /// </summary>
    private const float TabSpacing = 54;
    private const float TabY = -217;

    /// <summary>Adds the menu a part at a time, yielding none after each.</summary>
    public static IEnumerable<Node?> Parts(Stage stage)
    {
        // These three form a chain, worlds to chapters to levels, with links both ways. The
        // chapters can be linked only after both of their neighbours exist, hence the separate
        // assignment below.
        var chapters = new ChapterButtonManager();
        var worlds = new ModeButtonManager { next = chapters };
        var levels = new LevelButtonManager { previous = chapters };
        (chapters.previous, chapters.next) = (worlds, levels);
        var menu = new MenuController { buttonManager = chapters, naviBar = new NavigationBar(), dailyGift = new DailyGif() };
        var achievements = new ArchivementPanel();
        var collection = new Collection();
        var challenge = stage.Managers.Add(new DailyChallengeManager());

        var carousel = CarouselScreens.Build(chapters, worlds, menu.naviBar);
        yield return null;
        var home = HomeScreen.Build(new Home(),
            carousel,
            [
                ChallengeButton.Build(challenge),
                WheelScreen.Door(),
                CollectionScreen.Door(collection),
                GiftBoxScreens.Door(),
            ]);
        yield return null;
        var slices = SlicePage.Build();
        yield return null;
        var characters = CharacterPage.Build();
        yield return null;
        var trophies = AchievementsPage.Build(achievements);
        yield return null;
        var calendar = CalendarPage.Build(menu.dailyGift);
        yield return null;
        // A tab's place in this array is its page number, used for the panels, the button images
        // and SetPage. Moving a tab therefore changes which page BottomButton.HomePage points to.
        Tab[] tabs =
        [
            new("SliceTab", "ui/icon_slice", slices),
            new("CharacterTab", "menu/tab-friends", characters),
            new("HomeTab", Icons.Home, home),
            new("AchievementTab", "ui/icon_trophy", trophies, RedDot().Hidden().Out(out achievements.notiObj)),
            new("GiftTab", "ui/icon_gift", calendar, RedDot().Hidden().Out(out menu.dailyGift.notiObj)),
        ];

        var grid = LevelGridScreen.Build(levels);
        yield return null;
        var ground = HomeGround.Build(menu.naviBar, out var homeGround);
        // The ground is built in steps of its own, and passing them on lets the caller in between
        // them too.
        foreach (var part in homeGround.Parts())
            yield return part;
        stage.Menu.With(
            Group("MainMenu",
                ground,
                Group("Pages", tabs.Select(tab => tab.Page)),
                TabBar(tabs, out menu.mainBottomButton),
                IconButton("Settings", Icons.Gear, () => Settings.Instance.SetUp(), Hue.Blue, 30).At(113, 218)).With(menu),
            grid);
        stage.Popups.Add(CollectionScreen.Build(collection));
        stage.Rewards.Add(AchievementsPage.Toast(out achievements.notifer));
        EventScreens.AddTo(stage);
        yield return null;
    }

    private static Node TabBar(Tab[] tabs, out BottomButton result)
    {
        // A local function or lambda can't capture an out parameter, so TabButton works through
        // this second reference to the same object.
        var bar = result = new BottomButton
        {
            panels = [.. tabs.Select(tab => tab.Page)],
            buttonImages = new Image[tabs.Length],
            selectedSprite = Art.Get("menu/tab-raised"),
            unselectedSprite = Art.Get("menu/tab"),
            defaultPage = BottomButton.HomePage,
            check = false,
        };

        Node TabButton(Tab tab, int page)
        {
            // Pages other than the default start hidden and turned edge-on.
            if (page != bar.defaultPage)
                tab.Page.Hidden().Yaw = 90;
            var icon = Picture(tab.Icon, 28).With(tab.Dot is null ? [] : [tab.Dot.At(13, 10)]);
            var plate = Picture("menu/tab").Sized(42, 50).With(icon).Out(out bar.buttonImages[page]);
            // Tabs are laid out around the default page, which sits at x = 0. If that is page 2,
            // page 0 lies at -108 and page 4 at 108.
            return Pressable(tab.Name, () => bar.SetPage(page), plate).Sized(TabSpacing, 54).At((page - bar.defaultPage) * TabSpacing, 0);
        }

        var size = Canvas.Size.WithY(48);
        return Surface("menu/tab-bar", size.X, size.Y, tabs.Select(TabButton)).Named("TabBar").At(0, TabY).With(new Blocker(size), bar);
    }

    /// <param name="Dot">The red dot that the page lights when it has something to collect.</param>
    private sealed record Tab(string Name, string Icon, Node Page, Node? Dot = null);
}
