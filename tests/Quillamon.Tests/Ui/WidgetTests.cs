/*
 * Feeds pointer and wheel input to a running engine and checks which widgets respond. Buttons add
 * their name to a shared list when clicked, so a test reads off both what was clicked and in what
 * order. Point sets the pointer and steps one frame, Drag builds a press, a move and a release out
 * of Points, and Settle lets scrolling come to rest. Positions run along the horizontal axis in
 * canvas units, with 0 in the middle.
 */
namespace Quillamon.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly Engine engine;
    private readonly List<string> clicks = [];
    private readonly Node canvas;

    public WidgetTests()
    {
        // The engine starts in the empty scene. The second one is there for the test that loads
        // scene 1.
        engine = new Engine(
            new EngineOptions { Scenes = [() => new Node("Empty"), () => Canvas.Create("Scene", 0).With(NewButton("in the scene"))] });
        engine.StepFrame();
        canvas = engine.Scenes.Root.Add(Canvas.Create("Canvas", 0));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_press_goes_to_the_topmost_widget_and_a_sealed_blocker_takes_its_own_buttons_presses()
    {
        var blocker = new Blocker(Canvas.Size);
        engine.Scenes.Root.Add(Canvas.Create("Behind", -1)).Add(NewButton("behind"));
        canvas.With(NewButton("under").At(100, 0), new Node("Panel").With(blocker).With(NewButton("on panel")));

        // The first press reaches the panel's button, and the second is stopped by the panel above
        // "under". Sealed, the panel stops its own button too. Once it is hidden, a press at 0
        // passes the canvas, whose button is at 100, and reaches "behind".
        Drag(0, 0);
        Drag(100, 100);
        blocker.IsSealed = true;
        Drag(0, 0);
        blocker.Node.Hide();
        Drag(0, 0);
        Assert.True(engine.Router.PressBeganOnWidget);
        // Ends on a button but began beside it, and the beginning decides.
        Drag(-100, 0);

        Assert.False(engine.Router.PressBeganOnWidget);
        Assert.Equal(["on panel", "behind"], clicks);
    }

    [Fact]
    public void Beside_the_view_no_button_is_pressed_and_an_open_panel_still_takes_the_press()
    {
        canvas.Add(NewButton("half out of view").At(130, 0));
        // The button covers 110 to 150, so 145 is on it but beyond the edge of the view.
        Drag(145, 145);
        Assert.Empty(clicks);
        Assert.False(engine.Router.PressBeganOnWidget);

        canvas.Add(new Node("Panel").With(new Blocker(Canvas.Size)));
        Drag(-200, 0);
        Assert.True(engine.Router.PressBeganOnWidget);
    }

    [Fact]
    public void A_press_in_the_frame_that_a_scene_takes_over_does_not_reach_it()
    {
        engine.Scenes.Load(1);
        // The press begins in the frame in which the scene changes, and its release must not click
        // the new button either.
        Drag(0, 0);
        Assert.Empty(clicks);

        Drag(0, 0);
        Assert.Equal(["in the scene"], clicks);
    }

    [Fact]
    public void There_is_no_click_after_sliding_off_losing_focus_or_on_a_disabled_button()
    {
        var button = canvas.Add(NewButton("button")).Get<Button>();

        Drag(0, 100);
        Point(0, isDown: true);
        // Focus goes while the button is held down, which has to drop the press.
        engine.Notify(AppEvent.FocusLost);
        engine.StepFrame();
        button.Interactable = false;
        Drag(0, 0);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_strip_scrolls_without_clicking_and_comes_to_rest_with_its_last_tile_in_view()
    {
        canvas.Add(Strip(out var area, 100, 40, [.. Enumerable.Range(0, 5).Select(i => NewButton($"tile {i}"))]));

        // Tile 2 lies at 54 to 94, but the strip shows just -50 to 50, so a tap at 90 must miss
        // it.
        Drag(90, 90);
        Drag(30, -120);
        Settle(area);
        Assert.Empty(clicks);
        // Five tiles of 40 with gaps of 8, and one more gap, make 248. Less the visible 100, the
        // furthest offset is 148, which brings the middle of tile 4 to 22.
        Assert.Equal(5 * 48 + 8 - 100, area.Offset);
        Drag(22, 22);
        Assert.Equal(["tile 4"], clicks);

        // Turns further than the strip is long, so the offset has to stop at 0.
        engine.Input.TurnWheel(10);
        Settle(area);
        Assert.Equal(0, area.Offset);
    }

    private Node NewButton(string name)
    {
        var button = new Button(new Vector2(40));
        button.Clicked += () => clicks.Add(name);
        return new Node(name).With(button);
    }

    private void Point(float canvasX, bool isDown)
    {
        // The input takes world units, so the canvas position is converted.
        engine.Input.SetPointer(new Vector2(canvasX / View.CanvasUnitsPerUnit, 0), isDown);
        engine.StepFrame();
    }

    private void Drag(float fromX, float toX)
    {
        // Five frames held down, from start to end, and one released at the end. Equal ends make a
        // tap.
        for (var step = 0; step <= 4; step++)
            Point(float.Lerp(fromX, toX, step / 4f), isDown: true);
        Point(toX, isDown: false);
    }

    private void Settle(ScrollArea area)
    {
        for (var frame = 0; frame < 120; frame++)
            engine.StepFrame();
        Assert.False(area.IsMoving);
    }
}
