/*
 * Compares layouts, each a level's objects without the scenery, reduced to kind and anchor and
 * sorted by kind. Two layouts are alike when their kinds agree and a single shift, tried as they
 * stand and with X flipped, pairs off their spots within Near. FindTwin holds one level against
 * the layouts of the others, which are loaded once, on first use.
 */
namespace Quillamon.Tools;

/// <summary>Finds levels that are the same objects in the same places, but for a mirroring and a shift.</summary>
public static class Likeness
{
    private const float Near = 0.5f;

    private static readonly Lazy<Dictionary<int, Spot[]>> Layouts = new(LoadLayouts);

    /// <summary>The number of another level with the same layout, if there is one.</summary>
    public static int? FindTwin(LevelFile file, int number)
    {
        var layout = LayoutOf(file);
        return Layouts.Value.Where(other => other.Key != number && AreAlike(layout, other.Value))
            .Select(other => (int?)other.Key).FirstOrDefault();
    }

    public static bool AreAlike(LevelFile a, LevelFile b) => AreAlike(LayoutOf(a), LayoutOf(b));

    private static Spot[] LayoutOf(LevelFile file) =>
    [
        .. file.Objects.Where(entry => !entry.IsScenery()).Select(entry => new Spot(entry.Kind, entry.Anchor())).OrderBy(spot => spot.Kind),
    ];

    private static Dictionary<int, Spot[]> LoadLayouts()
    {
        Dictionary<int, Spot[]> layouts = [];
        foreach (var number in LevelRange.All.Numbers)
        {
            try
            {
                layouts[number] = LayoutOf(LevelFile.Load(number));
            }
            catch (ContentException)
            {
                // That level's own check reports it.
            }
        }
        return layouts;
    }

    /// <summary>
    /// Equal kinds in sorted order also mean equal lengths, so once CanPair has used up a, nothing
    /// of b is left over.
    /// </summary>
    private static bool AreAlike(Spot[] a, Spot[] b) =>
        a.Select(spot => spot.Kind).SequenceEqual(b.Select(spot => spot.Kind))
        && (FitsShifted(a, b) || FitsShifted([.. a.Select(spot => spot with { At = spot.At.WithX(-spot.At.X) })], b));

    /// <summary>
    /// The right shift must carry each spot onto one of its own kind, so those differences are the
    /// candidates. The shift between the middles goes first, as it averages out small offsets. With
    /// no spots it is not a number, but CanPair returns before using it.
    /// </summary>
    private static bool FitsShifted(Spot[] a, Spot[] b)
    {
        static Vector2 Middle(Spot[] spots) => spots.Aggregate(Vector2.Zero, (sum, spot) => sum + spot.At) / spots.Length;

        var shifts = a.SelectMany(spot => b.Where(other => other.Kind == spot.Kind), (spot, other) => other.At - spot.At);
        return shifts.Prepend(Middle(b) - Middle(a)).Any(shift => CanPair(a, [.. b], shift));
    }

    /// <summary>
    /// Backtracks: the first spot takes a near one of its kind and the rest must pair with what
    /// remains, or the next candidate is tried.
    /// </summary>
    private static bool CanPair(ArraySegment<Spot> a, List<Spot> b, Vector2 shift) =>
        a.Count == 0 || b.Index().Any(other => other.Item.Kind == a[0].Kind
            && Vector2.Distance(a[0].At + shift, other.Item.At) <= Near
            && CanPair(a[1..], [.. b[..other.Index], .. b[(other.Index + 1)..]], shift));

    private readonly record struct Spot(string Kind, Vector2 At);
}
