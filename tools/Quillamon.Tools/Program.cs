/*
 * Registers one subcommand per tool, runs the one the arguments name and returns its exit code.
 */
using System.CommandLine;
using Quillamon.Desktop;
using Quillamon.Driver;
using Quillamon.Tools;

var root = new RootCommand("Quillamon's developer tools.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    WindowCheckCommand.Create(),
    LayerCheckCommand.Create(),
    SoundsCommand.Create(),
    EffectsCommand.Create(),
    LevelsCommand.Create(),
    PlayCommand.Create(),
    TrialCommands.CreateCampaign(),
    TrialCommands.CreateMonkey(),
    KillsCommand.Create(),
};
try
{
    // The library's own exception handler is off so that failures reach the catch below, which
    // prints just the message and returns 1.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception error) when (error is StartException or DriverException or ContentException || FileFailure.Is(error))
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
