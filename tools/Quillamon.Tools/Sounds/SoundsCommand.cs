/*
 * Builds the sounds command, which renders recipes to uncompressed WAV files. Run picks the
 * recipes by the start of their names and renders them in parallel, and Write lays out the header
 * and the samples. The exit code is 1 if no name matches.
 */
using System.CommandLine;
using Quillamon.Content.Files;
using Quillamon.Media.Synthesis;

namespace Quillamon.Tools;

/// <summary>./dev sounds: writes every clip as a WAV file.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = ToolOptions.OutFolder();
        var only = ToolOptions.Only();
        var command = new Command("sounds", "Write every sound as NAME.wav.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        var chosen = new RecipeBook(ContentFolder.PathOf("sounds"))
            .Recipes.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Every entry writes to a path made from its own key, so the parallel writes do not share
        // a file.
        Parallel.ForEach(chosen, entry => Write(Path.Combine(folder.FullName, entry.Key + ".wav"), Synthesiser.Render(entry.Value)));
        Console.WriteLine($"{chosen.Count} sounds written to {folder.FullName}");
        return chosen.Count > 0 ? 0 : 1;
    }

    private static void Write(string path, Samples samples)
    {
        const int HeaderRest = 36;
        const int FormatSize = 16;
        const short Uncompressed = 1;
        var frameSize = samples.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the first 8 bytes of the file: it is the other 36 of the 44-byte
        // header plus the samples.
        file.Write(HeaderRest + samples.Bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)samples.Channels);
        file.Write(Samples.Rate);
        // Bytes per second. In stereo a frame is 2 * 2 = 4 bytes, so this is four times the rate.
        file.Write(Samples.Rate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(samples.Bytes.Length);
        file.Write(samples.Bytes);
    }
}
