namespace Quillamon.Platform.Hosting;

/// <summary>
/// One running game. A host feeds it input, steps it a frame at a time and asks for its picture. A process holds one
/// at a time: a new engine ends the one before it.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    /// <summary>
    /// Frames, from the one in which a scene replaces another, for which the picture stays the one before: that frame
    /// only activates the new scene, the next makes its start calls, and the one after is its first whole frame, in which
    /// it brings itself up. Each of them would take a frame's time or more, so its first picture is drawn in the frame
    /// after, which has little else to do, and shows it whole.
    /// </summary>
    private const int HeldFrames = 4;

    private readonly Painter painter = new();
    private readonly DrawList heldPicture = new();
    private readonly Action holdPicture;
    private int framesHeld;
    private bool isReplacing;
    private bool isStartDue;
    private float screenPixelsPerUnit = View.ArtPixelsPerUnit;

    public Engine(EngineOptions options)
    {
        current?.Dispose();
        current = this;
        World.Reset();
        Options = options;
        holdPicture = HoldPicture;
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

    /// <summary>See <see cref="EngineOptions.IsRealTime"/>.</summary>
    public static bool IsRealTime => Current.Options.IsRealTime;

    public EngineOptions Options { get; }
    public SceneLoader Scenes { get; }
    public InputFeed Input { get; } = new();
    public PointerRouter Router { get; }

    /// <summary>Whether the picture is still that of a scene which another has replaced, while the new one comes in.</summary>
    public bool IsPictureHeld => framesHeld > 0;

    /// <summary>Whether the next frame shows the first picture of a scene that has come in, which it has brought up by now.</summary>
    public bool IsFirstPictureNext => framesHeld == 1;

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
        isReplacing = false;
        var isSceneNew = Scenes.Advance(holdPicture);
        if (isReplacing || isStartDue)
        {
            // A press in these frames was meant for the picture shown, of the scene that has gone.
            Input.BeginFrame();
            if (!isReplacing)
                Loop.StartAdmitted();
            isStartDue = isReplacing;
            EndFrame();
            return;
        }

        var cover = Scenes.Cover;
        Clock.BeginFrame();
        Input.BeginFrame();
        while (Clock.TakeStep())
        {
            Loop.Send(Calls.Step);
            World.Step();
            Scheduler.Resume(afterStep: true);
        }

        // Nobody has seen a new scene yet: a press in this frame was meant for the picture shown.
        if (!isSceneNew && !IsPictureHeld)
            Router.Route();
        Loop.Send(Calls.Update, within: cover);
        Scheduler.Resume(afterStep: false, within: cover);
        Loop.Send(Calls.LateUpdate, within: cover);
        EndFrame();
    }

    private void EndFrame()
    {
        Options.Store.Commit();
        if (framesHeld > 0)
            framesHeld--;
    }

    /// <summary>Replaces the list's contents with the picture of this moment. Drawing changes nothing in the game.</summary>
    public void Draw(DrawList list)
    {
        screenPixelsPerUnit = list.ScreenPixelsPerUnit;
        if (IsPictureHeld)
        {
            list.CopyFrom(heldPicture);
            return;
        }
        Paint(list);
    }

    /// <summary>The picture of a scene that is coming in, as the first that will be shown of it stands now.</summary>
    public void DrawComing(DrawList list) => Paint(list);

    /// <summary>
    /// Keeps the picture of the running scene, which is about to be replaced, for the frames that follow. A scene replaced
    /// while it is still coming in was never seen, and the picture before it stays.
    /// </summary>
    private void HoldPicture()
    {
        isReplacing = true;
        var isSeen = !IsPictureHeld;
        framesHeld = HeldFrames;
        if (!isSeen || !Options.IsWatched)
            return;
        heldPicture.ScreenPixelsPerUnit = screenPixelsPerUnit;
        Paint(heldPicture);
    }

    private void Paint(DrawList list)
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
