namespace Quillamon.Driver;

/// <summary>
/// The windowless host: the same game as in the window, stepped frame by frame. Every wait is bounded, and any error
/// that the game logs ends the run.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds for which a wait goes on unless told otherwise.</summary>
    public const float Patience = 30;

    /// <summary>Seconds in which the game scene builds its menu and comes to rest.</summary>
    private const float StartUpTime = 0.75f;

    private readonly DriverOptions options;
    private PreferenceStore store = new();

    private GameDriver(DriverOptions options)
    {
        this.options = options;
        Calendar = new ManualCalendar(options.Now);
        Launch();
    }

    public Engine Engine { get; private set; } = null!;
    public DriverServices Services { get; private set; } = null!;
    public ManualCalendar Calendar { get; }
    public SoundRecorder Sounds { get; } = new();
    public LogRecorder Log { get; } = new();

    /// <summary>Called after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Starts a game. Begun in the game scene, as by default, it is run until the home page is up.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        if (!game.options.IsNewPlayer)
            SavePresets.SkipIntroductions();
        game.options.Prepare?.Invoke();
        game.RunStartUp();
        return game;
    }

    /// <summary>Starts a game on a save that has been written to first.</summary>
    public static GameDriver Start(Action prepare) => Start(new DriverOptions { Prepare = prepare });

    /// <summary>Quits, and starts again on the same save.</summary>
    public void Restart()
    {
        Dispose();
        Launch();
        RunStartUp();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.StepFrame();
            if (Log.Errors is [var first, ..])
            {
                Log.Errors.Clear();
                throw new DriverException($"The game logged an error: {first}");
            }
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs for seconds of real time.</summary>
    public void Run(float seconds) => Step(Frames(seconds));

    /// <summary>Runs until a condition holds, which must be within some seconds.</summary>
    public void RunUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryRunUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Services.Dispose();
        (store as IDisposable)?.Dispose();
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    private void Launch()
    {
        if (options.DataFolder is { } folder)
            store = FileStore.Open(folder, Log.Lines.Add);
        Services = new DriverServices(options.DataFolder, Calendar);
        Engine = new Engine(new EngineOptions
        {
            Scenes = options.Scenes,
            FirstScene = options.FirstScene,
            Seed = options.Seed,
            Calendar = Calendar,
            Store = store,
            Services = Services.Set,
            Logger = Log,
            Audio = Sounds,
            IsWatched = options.IsWatched,
            IsRealTime = options.IsRealTime,
        });
    }

    private void RunStartUp() => Step(options.FirstScene == SceneIndex.Game ? Frames(StartUpTime) : 1);
}
