using System.Diagnostics;

namespace Quillamon.Tools;

/// <summary>Runs these tools again in another process.</summary>
public static class OwnProcess
{
    public static ProcessStartInfo StartInfo(params IEnumerable<string> arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments.Prepend(typeof(OwnProcess).Assembly.Location));
}
