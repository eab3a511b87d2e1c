namespace Quillamon.Content.Files;

/// <summary>The folder of authored data: the nearest "content" beside or above the program.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> Location = new(Locate);

    public static string Root => Location.Value;

    /// <summary>The full path of a file named from the folder, such as "levels/001.json".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <exception cref="ContentException">There is no such file.</exception>
    public static string Read(string relativePath) =>
        Has(relativePath) ? File.ReadAllText(PathOf(relativePath)) : throw new ContentException(relativePath, "no such file");

    public static bool Has(string relativePath) => File.Exists(PathOf(relativePath));

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        throw new ContentException("content", $"there is no such folder at or above {AppContext.BaseDirectory}");
    }
}
