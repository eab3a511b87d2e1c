namespace Quillamon.Platform.Hosting;

/// <summary>
/// One running game. A host feeds it input, steps it a frame at a time and asks for its picture. A process holds one
/// at a time: a new engine ends the one before it.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly Painter painter = new();

    public Engine(EngineOptions options)
    {
        current?.Dispose();
        current = this;
        World.Reset();
        Options = options;
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneLoader(options.Scenes);
        Router = new PointerRouter(Scenes.Root);
        Reseed(options.Seed);
        if (options.Scenes.Count > 0)
            Scenes.Load(options.FirstScene);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Whether anyone may ask for a picture. When not, what is only looks need not be worked out.</summary>
    public static bool IsWatched => Current.Options.IsWatched;

    public EngineOptions Options { get; }
    public SceneLoader Scenes { get; }
    public InputFeed Input { get; } = new();
    public PointerRouter Router { get; }

    internal static Engine? CurrentOrNull => current;

    internal Clock Clock { get; } = new();
    internal ComponentLoop Loop { get; } = new();
    internal Scheduler Scheduler { get; }
    internal Rng Rules { get; private set; } = null!;
    internal Rng Looks { get; private set; } = null!;

    /// <summary>Starts both random generators afresh.</summary>
    public void Reseed(int seed) => (Rules, Looks) = (new Rng(seed), new Rng(~seed));

    /// <summary>Runs one sixtieth of a second.</summary>
    public void StepFrame()
    {
        var isSceneNew = Scenes.Advance();
        var cover = Scenes.Cover;
        Clock.BeginFrame();
        Input.BeginFrame();
        while (Clock.TakeStep())
        {
            Loop.Send(Calls.Step);
            World.Step();
            Scheduler.Resume(afterStep: true);
        }

        // Nobody has seen a new scene yet, and it has not started: a press in this frame was meant for the old one.
        if (!isSceneNew)
            Router.Route();
        Loop.Send(Calls.Update, within: cover);
        Scheduler.Resume(afterStep: false, within: cover);
        Loop.Send(Calls.LateUpdate, within: cover);
        Options.Store.Commit();
    }

    /// <summary>Replaces the list's contents with the picture of this moment. Drawing changes nothing in the game.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        painter.Paint(Scenes.Root, list, Camera.WorldToView);
    }

    public void Notify(AppEvent appEvent)
    {
        if (appEvent == AppEvent.FocusLost)
        {
            Input.ReleaseAll();
            Router.Cancel();
        }
        Loop.Send(Calls.App, appEvent);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Notify(AppEvent.Quitting);
        Scenes.UnloadAll();
        Options.Store.Commit();
        current = null;
    }
}
