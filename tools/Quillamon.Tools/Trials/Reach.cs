using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>What a player could click at this moment.</summary>
public static class Reach
{
    extension(GameDriver game)
    {
        /// <summary>The buttons on the screen that have nothing over them.</summary>
        public List<Button> ReachableButtons() =>
        [
            .. game.All<Button>().Where(button =>
                View.Bounds.Contains(button.Node.Position) && game.Engine.Router.WidgetAt(button.Node.Position) == button),
        ];

        /// <summary>Clicks the first of some names that a reachable button has, and says whether there was one.</summary>
        public bool TryClickAny(params string[] names)
        {
            var buttons = game.ReachableButtons();
            var found = names.Select(name => buttons.Find(button => button.Node.Name == name)).FirstOrDefault(button => button is not null);
            if (found is not null)
                game.ClickAt(found.Node.Position);
            return found is not null;
        }

        public bool IsAtHome() => game.ReachableButtons().Exists(button => button.Node.Name == "Play");
    }
}
