using System.Globalization;

namespace Quillamon.Tools;

/// <summary>Points and cuts as a level file writes them.</summary>
public static class Words
{
    public static string Point(Vector2 point) => $"[{Number(point.X)}, {Number(point.Y)}]";

    public static string Solution(IEnumerable<SolutionCut> cuts) =>
        $"\"solution\": [\n{string.Join(",\n", cuts.Select(cut => $"    {Cut(cut)}"))}\n  ]";

    /// <summary>On one line, as a report gives them.</summary>
    public static string Cuts(IEnumerable<SolutionCut> cuts) => string.Join(", ", cuts.Select(Cut));

    private static string Cut(SolutionCut cut) =>
        $"{{ \"time\": {Number(cut.Time)}, \"from\": {Point(cut.From)}, \"to\": {Point(cut.To)} }}";

    // Adding zero turns a negative zero into a plain one.
    private static string Number(float value) => (MathF.Round(value, 2) + 0f).ToString("0.##", CultureInfo.InvariantCulture);
}
