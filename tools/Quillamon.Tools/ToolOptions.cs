/*
 * Makes a new option object on each call, so a command must read a value through the same object
 * that it added.
 */
using System.CommandLine;

namespace Quillamon.Tools;

/// <summary>The options that mean the same in every tool that has them.</summary>
public static class ToolOptions
{
    public static Option<int> Seed() => new("--seed") { Description = "Starts the random draws.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Has the same name as OutPicture, so a command can take one or the other.
    /// </summary>
    public static Option<DirectoryInfo> OutFolder() => new("--out") { Description = "The folder to write into.", Required = true };

    public static Option<FileInfo> OutPicture() => new("--out") { Description = "The PNG to write.", Required = true };

    public static Option<string> Only() =>
        new("--only") { Description = "Only those whose names start like this.", DefaultValueFactory = _ => "" };
}
