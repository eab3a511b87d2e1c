/*
 * Runs as a routine inside the game, reading the scene to know when to act and sending clicks and
 * swipes through XWindow. PlayThenQuit starts Play and waits for it to stop, whether finished or
 * failed, then quits the game. A failed Expect throws and ends Play early, which leaves IsDone
 * false for the caller to read.
 */
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// Plays from the boot bar to a won first level in the real window. It looks into the game, but acts only through the X
/// server.
/// </summary>
internal sealed class WindowPlayer(string dataFolder) : Component
{
    /// <summary>
    /// Fewer distinct pixel values than this count as a blank window.
    /// </summary>
    private const int LeastColours = 500;
    private const float Patience = 30;

    private static readonly Framing WideWindow = new(1100, 720);

    public bool IsDone { get; private set; }

    protected override void OnStart() => Run(PlayThenQuit());

    private static Node? Shown(string name) =>
        SceneLoader.Instance.Root.Tree().FirstOrDefault(node => node.IsActive && node.Name == name);

    private static Wait Until(Func<bool> condition, string what)
    {
        // The deadline is fixed at the call, in real time: a wait begun at 12 fails once the clock
        // passes 42, even if the condition comes true in that same check.
        var deadline = Time.Real + Patience;
        return Wait.Until(() =>
        {
            Expect(Time.Real <= deadline, $"Waited in vain for {what}.");
            return condition();
        });
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new DriverException(fault);
    }

    /// <summary>A routine that throws is logged and ended, and the window must close then too.</summary>
    private IEnumerable<Wait> PlayThenQuit()
    {
        var play = Run(Play());
        yield return Wait.Until(() => !play.IsRunning);
        Outside.Services.App.Quit();
    }

    private IEnumerable<Wait> Play()
    {
        yield return Until(() => Shown("Play") is not null, "the home page");
        yield return Wait.RealSeconds(1.5f);
        var window = new XWindow(Framing.Design);
        Expect(window.CountColours() >= LeastColours, "The home page is blank.");
        Expect(window.HasNameAndIcon(), "The window lacks the game's name or its icon.");
        window.Click(Shown("Play")!.Position);
        yield return Until(() => GameController.Instance.IsLive, "level 1");

        // Resized before the first swipe, so the cuts also test the mapping from view to pixels at
        // the new size.
        window.Resize(WideWindow);
        yield return Wait.Seconds(SolutionCut.LeadIn);
        var start = Time.Game;
        foreach (var cut in LevelFile.Load(1).Solution)
        {
            // Cut times count from the start, so the time already gone is subtracted and delays do
            // not add up: with start 10, a cut at 2.5 and the clock at 11, it waits 1.5.
            yield return Wait.Seconds(start + cut.Time - Time.Game);
            window.Swipe(cut.From, cut.To);
        }
        yield return Until(() => Shown("WinPanel") is not null, "the win panel");
        yield return Wait.RealSeconds(1);
        Expect(window.CountColours() >= LeastColours, "The resized window is blank.");

        // Started on the same data folder while this game still runs, which is what the second
        // copy must notice.
        using var second = GameProcess.Start(dataFolder);
        yield return Until(() => second.HasExited, "a second copy of the game to give up");
        Expect(second.ExitCode == 1 && second.StandardError.ReadToEnd().Contains("already running", StringComparison.Ordinal),
            "A second copy did not say so.");
        IsDone = true;
    }
}
