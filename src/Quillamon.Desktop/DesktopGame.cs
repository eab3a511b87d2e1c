using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Quillamon.Desktop.Audio;
using Quillamon.Desktop.Drawing;
using Quillamon.Desktop.Window;
using Quillamon.LocalServices;
using Quillamon.Media.Pictures;
using Quillamon.Media.Text;

namespace Quillamon.Desktop;

/// <summary>One run of the game in its window, from opening the data folder to saving at the end.</summary>
public sealed record DesktopGame
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillamon");

    /// <summary>With none, nothing is read from the disk or kept.</summary>
    public required string? DataFolder { get; init; }

    public IReadOnlyList<Func<Node>> Scenes { get; init; } = SceneList.All;

    public bool IsVerbose { get; init; }

    /// <summary>Called before the first frame, for a tool that wants to set the game up or lead it somewhere.</summary>
    public Action<Engine>? Prepare { get; init; }

    /// <returns>The process's exit code.</returns>
    public int Run()
    {
        using var log = new LogFile(IsVerbose ? LogLevel.Debug : LogLevel.Information);
        try
        {
            Play(log);
            return 0;
        }
        catch (Exception error) when (error is StartException or FolderInUseException or SettingsException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private void Play(LogFile log)
    {
        // The first picture and the first text each load a library; that is done while the window opens.
        CodeWarmer.Start();
        using var artWorker = new Worker("Rasteriser", log);
        artWorker.Post(() => SvgRasteriser.Parse(Art.Get("window/icon")));
        var typeLoaded = Task.Run(() => TextRasteriser.Rasterise(new TextBlock("Q", 1, Vector2.One, Color.White), 1));

        using var store = DataFolder is null ? null : FileStore.Open(DataFolder, log.Warn);
        if (DataFolder is not null)
            log.MoveTo(DataFolder);

        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var services = new DesktopServices(new HostFacilities
        {
            DataFolder = DataFolder,
            Quit = quit.Cancel,
            CopyText = Sdl.CopyText,
            Report = log.Warn,
        });
        var speakers = new Speakers(log);
        using var engine = new Engine(new EngineOptions
        {
            Scenes = Scenes,
            Seed = Random.Shared.Next(),
            Store = store ?? new PreferenceStore(),
            Services = services.Set,
            Logger = log,
            Audio = speakers,
            IsWatched = true,
            IsRealTime = true,
        });
        Prepare?.Invoke(engine);

        // The first frame is run before the window opens, so that its art is parsed meanwhile.
        engine.StepFrame();
        foreach (var sprite in Art.Requested)
            artWorker.Post(() => SvgRasteriser.Parse(sprite));

        using var window = DeviceProbe.Quietly(() => new GameWindow(engine, speakers, artWorker) { Quit = quit.Token });
        typeLoaded.Wait();
        window.Run();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
