/*
 * Builds the shots command and takes the pictures. Each shot whose name starts with the --only
 * prefix is reached in a game that is disposed before the next one. It is drawn once at the asked
 * size for its own PNG and once at half the design size for the sheet, and then searched for text
 * faults and logged errors. One Studio serves the whole run. The exit code is 0 only if a picture
 * was taken and no fault was found.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev shots: a picture of every screen and panel, from the real renderer.</summary>
public static class ShotsCommand
{
    private const int SheetColumns = 6;

    public static Command Create()
    {
        var folder = ToolOptions.OutFolder();
        var language = new Option<Language>("--language") { Description = "The game's language." };
        var only = ToolOptions.Only();
        var size = new Option<Framing>("--size")
        {
            Description = "The pictures' size, such as 1080x1920.",
            HelpName = "WxH",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => Framing.Design,
        };
        var command = new Command("shots", "Write NAME.png for every screen and panel, and sheet.png with all of them.")
        {
            folder, language, only, size,
        };
        command.SetAction(line => Run(line.GetRequiredValue(folder).FullName, line.GetRequiredValue(only),
            line.GetValue(language), line.GetValue(size)));
        return command;
    }

    private static int Run(string folder, string prefix, Language language, Framing size)
    {
        using var studio = new Studio();
        var sheet = new Sheet($"{prefix} {language}", SheetColumns);
        var (taken, faults) = (0, 0);
        // The comparison is ordinal, so case counts: "Boot" does not find "boot".
        foreach (var shot in Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            List<string> problems;
            try
            {
                using var game = shot.Reach(language);
                studio.Take(game.Engine, size).SavePng(Path.Combine(folder, shot.Name + ".png"));
                sheet.Add(studio.Take(game.Engine, new Framing(Framing.Design.Width / 2, Framing.Design.Height / 2)), shot.Name);
                problems = [.. TextCheck.Faults(game.Engine), .. game.Log.Errors];
                taken++;
            }
            catch (Exception error) when (error is DriverException or ContentException)
            {
                // A shot that fails in one of these two ways counts as one fault, and the run goes
                // on with the next. Any other exception ends the run.
                problems = [error.Message];
            }
            problems.ForEach(problem => Console.WriteLine($"{shot.Name}: {problem}"));
            faults += problems.Count;
        }

        if (taken > 0)
            sheet.Compose().SavePng(Path.Combine(folder, "sheet.png"));
        Console.WriteLine($"{taken} shots written to {folder}, {faults} faults");
        return taken > 0 && faults == 0 ? 0 : 1;
    }

    private static Framing ParseSize(ArgumentResult argument)
    {
        // Null marks a side that is no whole number or lies outside 16 to 4096.
        static int? Side(string text) => int.TryParse(text, out var side) && side is >= 16 and <= 4096 ? side : null;

        // Matches exactly two valid sides: 1080x1920 passes, while 1080, 8x1920 and 10x20x30 fall
        // through to the error.
        if (argument.Tokens[0].Value.Split('x').Select(Side).ToArray() is [{ } width, { } height])
            return new Framing(width, height);
        argument.AddError("--size needs a width and a height from 16 to 4096, such as 1080x1920.");
        return default;
    }
}
