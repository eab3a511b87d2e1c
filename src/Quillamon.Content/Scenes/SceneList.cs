namespace Quillamon.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class SceneList
{
    // WIRE: the boot scene first.
    public static IReadOnlyList<Func<Node>> All { get; } = [GameScene.Build, GameScene.Build];
}
