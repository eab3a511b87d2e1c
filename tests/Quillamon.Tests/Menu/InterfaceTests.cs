/*
 * Checks three pieces of the interface without playing a level: swipe recognition, layout by
 * percentages and the change of theme. The swipe and layout tests hang their own nodes into a
 * started game and let it run frames, while the theme test calls ThemeManager directly on objects
 * it builds itself.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Menu;

public sealed class InterfaceTests
{
    /// <summary>
    /// The refused flicks fail one condition each: too short at 1 unit, too slow at 20 frames, too
    /// steep at -1.2 although that is still above -2, and ending at 0.7, over the top of 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 5, "right"), InlineData(-3, 0, 5, "left")]
    [InlineData(1, 0, 5, ""), InlineData(3, 0, 20, ""), InlineData(3, -1.2f, 5, ""), InlineData(3, 0.7f, 5, "")]
    public void Only_a_long_quick_level_flick_that_ends_in_the_band_is_a_swipe(float x, float y, int frames, string expected)
    {
        using var game = GameDriver.Start();
        MenuController.Instance.Hide();
        var handler = game.Find("World").Add(new SwipeHandler { maxDistance = 2, top = 0.5f, above = -2 });
        // Appending instead of assigning makes a swipe that is raised twice, or in both
        // directions, fail the comparison.
        var raised = "";
        handler.onSwipeLeft += () => raised += "left";
        handler.onSwipeRight += () => raised += "right";

        game.Drag(Vector2.Zero, new Vector2(x, y), frames);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void A_percent_layout_follows_its_parent()
    {
        using var game = GameDriver.Start();
        var (parent, child) = (new Box(new Vector2(200, 100)), new Box(Vector2.Zero));
        game.Find("Overlay Canvas").Add(new Node("Parent").With(parent))
            .Add(new Node("Child").With(child, new UICanvasScale { rect = (10, 20, 80, 30) }));

        game.Step();

        // 80% of 200 is 160 and 30% of 100 is 30. The centre lies at 10 + 80/2 = 50% across, which
        // is the middle, and at 20 + 30/2 = 35% of the height, 15 units from the middle.
        Assert.Equal(0, Vector2.Distance(new Vector2(160, 30), child.Size), 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, -15), child.Node.LocalPosition), 0.001f);
    }

    [Fact]
    public void A_theme_keeps_what_has_no_look_of_its_own_and_never_makes_a_picture_invisible()
    {
        var (own, themed) = (new Sprite("own", Rect.Unit), new Sprite("themed", Rect.Unit));
        var red = Color.Hex(0xff0000);
        var plain = new UIComponent { image = new Image(own, Vector2.One) { Color = red } };
        // The themed colour has an alpha of 0, yet the picture must come out in opaque red.
        var dressed = new UIComponent { image = new Image(own, Vector2.One), sprites = [themed], colorsForSprite = [red.WithAlpha(0)] };
        var (normal, festive) = (new Node("Normal").Hidden(), new Node("Festive"));
        // The theme nodes go by mode, with Normal first. A null entry stands for a mode without
        // nodes and has to be passed over.
        var themes = new ThemeManager { components = [plain, dressed], themeComponents = [new([normal]), null, new([festive])] };
        themes.Init();

        themes.ChangeTheme(GameMode.Normal);

        Assert.Equal((own, red), (plain.image.Sprite, plain.image.Color));
        Assert.Equal((themed, red), (dressed.image.Sprite, dressed.image.Color));
        Assert.Equal((true, false), (normal.IsShown, festive.IsShown));
    }
}
