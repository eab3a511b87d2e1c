namespace Quillamon.Content.Scenes;

/// <summary>The game's scenes, in the order of <see cref="SceneIndex"/>.</summary>
public static class SceneList
{
    public static IReadOnlyList<Func<Node>> All { get; } = [BootScene.Build, GameScene.Build];

    /// <summary>The developers' test scenes, by the names that --scene takes. Each runs alone, without the save.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> ForDevelopers { get; } = new Dictionary<string, Func<Node>>
    {
        ["retro"] = RetroScene.Build,
        ["forcefield"] = ForceFieldScene.Build,
        ["fields"] = InspectionScenes.Fields,
        ["records"] = InspectionScenes.Records,
    };
}
