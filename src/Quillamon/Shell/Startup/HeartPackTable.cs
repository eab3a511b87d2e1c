using System.Globalization;

namespace Quillamon.Shell;

/// <summary>Which heart pack the flag offers below which level, and how many seconds must pass before the next.</summary>
public sealed record HeartPackTable(int[] heartLevels, int[] heartAmounts, int[] heartTimers)
{
    /// <summary>Reads "level,amount,timer" groups joined by "-". A table with any bad group is rejected whole.</summary>
    public static HeartPackTable? Parse(string text)
    {
        static int? Number(string part) =>
            int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

        var rows = text.Split('-').Select(group => group.Split(',').Select(Number).ToArray()).ToArray();
        if (!rows.All(row => row is [not null, not null, not null]))
            return null;

        int[] Column(int index) => [.. rows.Select(row => row[index]!.Value)];

        return new HeartPackTable(Column(0), Column(1), Column(2));
    }
}
