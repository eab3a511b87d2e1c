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

    /// <summary>A level's file, or nothing if it is refused.</summary>
    public static LevelFile? Loaded(int level)
    {
        try
        {
            return LevelFile.Load(level);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    /// <summary>Runs one of several jobs, turning its failure into one line and an exit code, so that the others go on.</summary>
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
