using System.CommandLine;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev levels: the tools with which levels are made.</summary>
public static class LevelsCommand
{
    public static Command Create() => new("levels", "Check, watch and solve levels.")
    {
        CheckCommand.Create(),
        FilmCommand.Create(),
        SolveCommand.Create(),
        SheetCommand.Create(),
    };

    public static Option<int> SeedOption() => new("--seed") { Description = "Starts the random draws.", DefaultValueFactory = _ => 1 };

    /// <summary>Runs a tool, turning a bad level file into one line and a failing exit code.</summary>
    public static int Guarded(Func<int> tool)
    {
        try
        {
            return tool();
        }
        catch (Exception error) when (error is ContentException or DriverException)
        {
            Console.WriteLine(error.Message);
            return 1;
        }
    }
}
