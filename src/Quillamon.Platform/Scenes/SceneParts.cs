namespace Quillamon.Platform.Scenes;

/// <summary>
/// A scene that is built a part at a time. Loaded in the background, as behind a loading bar, it builds one part a
/// frame, so that no frame of the bar is held up for long; loaded at once, it is built whole.
/// </summary>
public static class SceneParts
{
    /// <param name="parts">Builds the parts in turn, yielding none after each, and the scene's root at the end.</param>
    public static Func<Node> Of(Func<IEnumerable<Node?>> parts) => new Stepped(parts).Whole;

    /// <returns>The parts of a scene made by <see cref="Of"/>, or none for one that is built whole.</returns>
    internal static IEnumerator<Node?>? Begin(Func<Node> scene) => (scene.Target as Stepped)?.Parts().GetEnumerator();

    private sealed class Stepped(Func<IEnumerable<Node?>> parts)
    {
        public Func<IEnumerable<Node?>> Parts => parts;

        public Node Whole() => parts().OfType<Node>().Single();
    }
}
