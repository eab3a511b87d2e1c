namespace Quillamon.Content.Scenes;

/// <summary>The game scene while it is being put together: the places where each area of the game adds its objects.</summary>
public sealed class Stage
{
    private readonly List<Action> wiring = [];

    public Stage()
    {
        CameraRig.Add(new Node("Main Camera").With(new Camera()));
        Root.With(Managers, CameraRig, World, GameView, Menu, Hud, Speech, Results, Popups, Counters, Rewards, Messages, Overlay);
    }

    public Node Root { get; } = new("Game Scene");

    /// <summary>
    /// Components without a picture. They are created before any screen is enabled, and started before any screen starts.
    /// </summary>
    public Node Managers { get; } = new("Managers");

    /// <summary>What zooming moves; the camera is its child.</summary>
    public Node CameraRig { get; } = new("Camera Rig");

    /// <summary>World objects that outlive a level: backdrops, pooled effects, the cut line.</summary>
    public Node World { get; } = new("World");

    /// <summary>The level being played; shown only during play.</summary>
    public Node GameView { get; } = new("Game");

    public Node Menu { get; } = Canvas.Create("Menu Canvas", Depth.Menu);
    public Node Hud { get; } = Canvas.Create("Hud Canvas", Depth.Hud);
    public Node Speech { get; } = Canvas.Create("Speech Canvas", Depth.Speech);
    public Node Results { get; } = Canvas.Create("Results Canvas", Depth.Results);
    public Node Popups { get; } = Canvas.Create("Popups Canvas", Depth.Popups);
    public Node Counters { get; } = Canvas.Create("Counters Canvas", Depth.Counters);
    public Node Rewards { get; } = Canvas.Create("Rewards Canvas", Depth.Rewards);
    public Node Messages { get; } = Canvas.Create("Messages Canvas", Depth.Messages);
    public Node Overlay { get; } = Canvas.Create("Overlay Canvas", Depth.Overlay);

    /// <summary>Sets references to other areas' components once every area has been added.</summary>
    public void Wire(Action connect) => wiring.Add(connect);

    /// <summary>The scene's component of a type; for use inside <see cref="Wire"/>.</summary>
    public T Get<T>() where T : class =>
        Root.FindBelow<T>() ?? throw new InvalidOperationException($"The game scene has no {typeof(T).Name}.");

    public Node Finish()
    {
        wiring.ForEach(connect => connect());
        return Root;
    }
}
