using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop;
using Quillamon.Desktop.Drawing;
using Quillamon.Desktop.Window;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// The frames a player meets first, each stepped, drawn and presented as the window does: the boot bar, the home screen
/// that ends it, a level entered from there and the next one.
/// </summary>
internal sealed class FirstFramesBench(GraphicsDevice device, Presenter presenter, BenchReport report)
{
    /// <summary>In milliseconds: two frames at 60 a second.</summary>
    private const double LongestFrame = 33;

    private const float BootSeconds = 6;
    private const float SettleSeconds = 1;
    private const int PlayedLevel = 30;
    private const string BootBar = "the boot bar";

    private readonly List<(string Stretch, double Milliseconds)> frames = [];
    private long lastFrame;
    private string stretch = "";

    public void Run()
    {
        // As the window does.
        CodeWarmer.Start();
        using var game = GameDriver.Start(new DriverOptions
        {
            IsWatched = true,
            IsRealTime = true,
            FirstScene = SceneIndex.Boot,
            Prepare = () => SavePresets.ReachLevel(PlayedLevel),
        });

        // The window's first picture, which the start's own measure covers.
        presenter.Draw(game.Engine, Framing.Design);
        device.Present();
        lastFrame = Stopwatch.GetTimestamp();
        game.AfterFrame = () => Present(game);

        stretch = BootBar;
        game.RunUntil(() => SceneLoader.Instance.ActiveIndex == SceneIndex.Game, "the game scene", BootSeconds);

        // The boot bar's last picture stays while the game scene comes in, up to and with the game scene's first.
        game.RunUntil(() => !game.Engine.IsPictureHeld, "the game scene's first picture", SettleSeconds);
        game.Step();
        stretch = "the home screen";
        game.RunUntilShown("Home/Play");
        game.Run(SettleSeconds);
        stretch = "a level entered from the home screen";
        game.Click("Home/Play");
        game.Run(SettleSeconds);
        stretch = "the next level";
        game.Enter(LevelFile.Load(PlayedLevel + 1), PlayedLevel + 1);
        game.Run(SettleSeconds);

        foreach (var group in frames.GroupBy(frame => frame.Stretch))
            report.AtMost($"longest frame of {group.Key}", group.Max(frame => frame.Milliseconds), LongestFrame, "ms");

        // What the computer allows at the moment: on a shared one, even these frames can be late.
        var bare = BareLoop.Run(device);
        report.AtMost($"longest frame of the bare loop, whose median is {bare.Median:F1} ms", bare.Percentile(100), LongestFrame, "ms");
    }

    private void Present(GameDriver game)
    {
        if (stretch == BootBar && SceneLoader.Instance.ActiveIndex == SceneIndex.Game)
            stretch = "the game scene's taking over";
        presenter.Draw(game.Engine, Framing.Design);
        device.Present();
        var now = Stopwatch.GetTimestamp();
        frames.Add((stretch, Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds));
        lastFrame = now;
    }
}
