namespace Quillamon.Objects;

/// <summary>What the rescue of a character and that of a pet share.</summary>
internal static class Rescues
{
    /// <summary>Has the win panel show who was freed.</summary>
    public static void ShowAsRescued(this CharacterInfo rescued)
    {
        var game = GameController.Instance;
        (game.itemIcon, game.itemName, game.isItem) = (rescued.icon, rescued.name, false);
    }
}
