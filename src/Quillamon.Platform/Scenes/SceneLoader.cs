namespace Quillamon.Platform.Scenes;

/// <summary>Holds the running scene and replaces it, between frames, with another of the host's list.</summary>
public sealed class SceneLoader
{
    private readonly IReadOnlyList<Func<Node>> scenes;
    private SceneLoad? pending;
    private Node? running;

    internal SceneLoader(IReadOnlyList<Func<Node>> scenes) => this.scenes = scenes;

    public static SceneLoader Instance => Engine.Current.Scenes;

    /// <summary>The parent of the running scene and of whatever is kept across loads.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The running scene's place in the list, or -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>While this node is active, only what is within it gets updates and has its routines resumed each frame.</summary>
    public Node? Cover
    {
        get => field is { IsActive: true } ? field : null;
        set;
    }

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public void Load(int index) => LoadHeld(index).AllowActivation = true;

    /// <summary>Prepares a scene, which takes over once its activation is allowed.</summary>
    public SceneLoad LoadHeld(int index) => pending = new SceneLoad(index);

    public void KeepAcrossLoads(Node node) => Root.Adopt(node);

    /// <param name="replacing">Called just before a scene that took over ends the running one.</param>
    /// <returns>Whether another scene took over.</returns>
    internal bool Advance(Action replacing)
    {
        if (pending is not { } load)
            return false;
        load.Tree ??= Build(load);
        if (load.Tree is null || !load.AllowActivation)
            return false;

        pending = null;
        if (running is not null)
        {
            replacing();
            running.Destroy();
        }
        ActiveIndex = load.Index;
        Engine.Current.Clock.BeginScene();
        running = load.Tree;
        Root.Add(running);
        return true;
    }

    /// <returns>The scene's root, or none while parts of it are still to be built in later frames.</returns>
    private Node? Build(SceneLoad load)
    {
        load.Parts ??= SceneParts.Begin(scenes[load.Index]);
        if (load.Parts is null)
            return scenes[load.Index]();
        while (load.Parts.MoveNext())
        {
            if (load.Parts.Current is { } root)
                return root;
            if (!load.AllowActivation)
                return null;
        }
        throw new InvalidOperationException($"Scene {load.Index} ended its parts without a root.");
    }

    internal void UnloadAll()
    {
        while (Root.Children.Count > 0)
            Root.Children[^1].Destroy();
    }
}
