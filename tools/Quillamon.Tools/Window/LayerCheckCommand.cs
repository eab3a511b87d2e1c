using System.CommandLine;
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// ./dev layer-check: a busy level drawn as it first appears, command by command, and again once its still runs are drawn from layers:
/// the two pictures must match, but for the rounding of blending in two steps.
/// </summary>
public static class LayerCheckCommand
{
    private const int Level = 240;

    /// <summary>Per colour channel, of 255.</summary>
    private const int Rounding = 3;

    public static Command Create()
    {
        var command = new Command("layer-check", "Check that the still layers of a busy level draw what they stand for.");
        command.SetAction(_ =>
        {
            var fault = Fault();
            Console.WriteLine(fault is null ? "The still layers draw what they stand for." : $"The layer check failed: {fault}.");
            return fault is null ? 0 : 1;
        });
        return command;
    }

    /// <returns>What is wrong, or nothing.</returns>
    private static string? Fault()
    {
        using var studio = new Studio();
        using var game = GameDriver.Start(new DriverOptions { Prepare = () => SavePresets.ReachLevel(Level) });
        game.Enter(LevelFile.Load(Level), Level);
        game.Step(30);
        var list = new DrawList { ScreenPixelsPerUnit = Framing.Design.PixelsPerUnit };
        game.Engine.Draw(list);

        var whole = studio.Take(Framing.Design, list);
        for (var frame = 0; frame < StillRuns.StillFrames; frame++)
            studio.Take(Framing.Design, list).Recycle();
        var layered = studio.Take(Framing.Design, list);
        if (studio.CommandsFromLayers == 0)
            return "no still run was drawn from a layer";

        var unlike = 0;
        for (var i = 0; i < whole.Pixels.Length; i++)
        {
            for (var shift = 0; shift < 32; shift += 8)
            {
                if (Math.Abs((int)(whole.Pixels[i] >> shift & 0xFF) - (int)(layered.Pixels[i] >> shift & 0xFF)) > Rounding)
                {
                    unlike++;
                    break;
                }
            }
        }
        return unlike == 0 ? null : $"{unlike} pixels differ when {studio.CommandsFromLayers} commands are drawn from layers";
    }
}
