namespace Quillamon.Content.Catalogues;

/// <summary>The text of one catalogue, and the name by which its mistakes are reported.</summary>
public sealed record CatalogueFile(string Name, string Json)
{
    public static CatalogueFile Open(string catalogue)
    {
        var name = $"catalogues/{catalogue}.json";
        return new CatalogueFile(name, ContentFolder.Read(name));
    }

    public T Parse<T>() => ContentJson.Parse<T>(Json, Name);

    /// <summary>Converts each entry, knowing its place so that a refusal can name it.</summary>
    public List<T> Each<TEntry, T>(IEnumerable<TEntry> entries, Func<TEntry, CataloguePlace, T> convert, string kind = "entry") =>
        [.. entries.Select((entry, index) => convert(entry, new CataloguePlace(Name, kind, index)))];

    public void RequireCount(int found, int wanted)
    {
        if (found != wanted)
            throw new ContentException(Name, $"it has {found} entries and needs {wanted}");
    }
}
