using System.Globalization;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>A save as sorted lines, to compare two runs by, and the check that every key in it is a row of the save's table.</summary>
internal static class SaveListing
{
    public static void Write(PreferenceStore store, string path) => File.WriteAllLines(
        path,
        store.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => $"{entry.Key}={entry.Value.Text ?? entry.Value.Number.ToString("R", CultureInfo.InvariantCulture)}"));

    /// <exception cref="DriverException">The game stored a key that the table does not know.</exception>
    public static void CheckKnown(PreferenceStore store)
    {
        var unknown = store.Values.Keys.Where(key => SaveKeys.Find(key) is null).Order(StringComparer.Ordinal).ToList();
        if (unknown.Count > 0)
            throw new DriverException($"The save holds keys that are not in its table: {string.Join(", ", unknown)}.");
    }
}
