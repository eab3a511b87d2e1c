using System.Collections.Concurrent;

namespace Quillamon.Content.Files;

/// <summary>The cut-out figures in content/rigs, by names such as "hero". docs/rigs.md describes the files.</summary>
public static class Rigs
{
    private static readonly ConcurrentDictionary<string, SkeletonData> Loaded = new();

    public static SkeletonData Get(string name) =>
        Loaded.GetOrAdd(name, static name => new RigReader(name, ContentJson.Read<RigFile>(RigReader.FileOf(name))).Read());

    /// <summary>Reads a rig from text, as if that were the named rig's file.</summary>
    public static SkeletonData Parse(string name, string json) =>
        new RigReader(name, ContentJson.Parse<RigFile>(json, RigReader.FileOf(name))).Read();
}
