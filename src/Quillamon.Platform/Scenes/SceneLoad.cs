namespace Quillamon.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stops while activation is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public bool AllowActivation { get; set; }

    public float Progress => Tree is null ? 0 : Tree.IsActive ? 1 : Ready;

    internal int Index { get; }

    internal Node? Tree { get; set; }

    /// <summary>The parts still to build, of a scene that is built a part at a time.</summary>
    internal IEnumerator<Node?>? Parts { get; set; }
}
