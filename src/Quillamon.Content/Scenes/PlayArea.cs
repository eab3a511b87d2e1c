/*
 * Builds the GameController with its level generator and side walls in the game view, and the
 * Controller with its tables and data loader among the managers. References within this area are
 * set at once. Those to screens and menus of other areas wait in a Stage.Wire callback, which
 * Stage.Finish runs once the areas have been added.
 */
namespace Quillamon.Content.Scenes;

/// <summary>The game scene's controllers, and the view in which levels are played.</summary>
public static class PlayArea
{
    private const int HintDigits = 9;

    public static void AddTo(Stage stage)
    {
        Layers.SetUp();
        var game = new GameController
        {
            levelGenerator = new LevelGenerator { mapSource = key => LevelBuilder.BuildMap(LevelFile.Load(key.level), key.level) },
            borderObj = new Node("Border").With(Wall(-1), Wall(1)).Hidden(),
        };
        stage.GameView.With(game, new CutController()).With(game.borderObj, new Node("Levels").With(game.levelGenerator));

        var controller = new Controller
        {
            gameController = game,
            hintMaker = new hintmaker(),
            numberSprites = [.. Enumerable.Range(1, HintDigits).Select(digit => Art.Get($"digits/{digit}"))],
            themeMaterials = BlockObject.ThemeMaterials,
            priceData = Catalogue.Prices,
            chapterPerMode = [.. WorldLook.All.Select(_ => WorldLook.Chapters)],
            stageNames = ["World_WestField", "World_TideCoast", "World_CogWorks", "World_MoonHollow"],
            stageColors = [Palette.Green, Color.Hex(0x3fd0d4), Palette.Orange, Palette.Violet],
        };
        stage.Managers.Add(new Node("Controller").With(controller, controller.hintMaker, new DataLoader()));

        // Stage.Get throws when a component is missing, so a scene that uses AddTo also needs the
        // areas that supply these. The panels are gathered once; one added after Finish is not in
        // the array.
        stage.Wire(() =>
        {
            controller.panels = [.. stage.Root.AllBelow<Panel>()];
            controller.messagePanel = stage.Get<MessagePanel>();
            controller.menuController = stage.Get<MenuController>();
            controller.speechLine = stage.Get<SpeechLine>();
            game.ui = stage.Get<GameUI>();
            game.rate = stage.Get<Rate>();
        });
    }

    /// <summary>The side of the screen is a wall: pieces stay in view, and the character turns back at it.</summary>
    private static Node Wall(int side)
    {
        // The centre lies half the wall's own width beyond the edge, so the inner face is on the
        // edge itself: with a View.Width of 10 the centre would be at 6 and the face at 6 - 1 = 5.
        var size = new Vector2(2, 4 * View.Height);
        return new Node("Wall") { Tag = Tags.Collector }.At(side * (View.Width + size.X) / 2, 0)
            .With(new BoxCollider { Size = size, Friction = 0 });
    }
}
