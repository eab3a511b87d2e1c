namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Finds the runs of a frame's draw commands that have not changed for a while, such as the ground and the buttons of a
/// level, and keeps the best few as layers: a layer is drawn once into a picture of its own, and then, for as long as its
/// commands come again unchanged, that picture stands in for them. Software GL pays for every triangle and every pixel,
/// and the ground alone is hundreds of small triangles, its outline and its lips.
/// </summary>
/// <remarks>
/// Each command is known by a fingerprint of all that decides its pixels. A run is a layer only once every command in
/// it has been seen, unchanged, for <see cref="StillFrames"/> frames in a row, so that what moves is never drawn twice.
/// </remarks>
public sealed class StillRuns(int layerCount)
{
    /// <summary>A sixth of a second.</summary>
    public const int StillFrames = 10;

    /// <summary>
    /// A run lighter than this, in triangles and commands, costs more to draw as a layer than it saves; and a layer is not
    /// drawn afresh to take in less than this.
    /// </summary>
    public const int LeastWeight = 48;

    private readonly List<(ulong Fingerprint, int Weight)> frame = [];
    private readonly List<int> ages = [];
    private Dictionary<ulong, int> lastAges = [];
    private Dictionary<ulong, int> nextAges = [];
    private readonly Dictionary<ulong, int> firstAt = [];
    private readonly ulong[]?[] layers = new ulong[]?[layerCount];
    private readonly int[] foundAt = new int[layerCount];
    private readonly bool[] isTaken = new bool[layerCount];
    private readonly List<(int Start, int Length, int Weight)> candidates = [];
    private readonly List<Placement> placements = [];

    /// <summary>Where a layer stands in for a run of this frame's commands.</summary>
    /// <param name="IsNew">The layer is to be drawn afresh from the run, which it then holds.</param>
    public readonly record struct Placement(int Start, int Length, int Layer, bool IsNew);

    public void Begin() => frame.Clear();

    /// <param name="weight">What drawing the command costs: its triangles, and one or two for the command itself.</param>
    public void Add(ulong fingerprint, int weight) => frame.Add((fingerprint, weight));

    /// <summary>Layers whose pictures are lost, as when the screen changes size.</summary>
    public void Forget() => Array.Clear(layers);

    /// <returns>
    /// The layers to draw this frame, in the order of the commands, none overlapping another. At most one of them is new:
    /// drawing a layer afresh costs a frame several milliseconds under software GL, and a screen that comes to rest would
    /// otherwise have all of its layers drawn in one frame. The rest wait a frame each, drawn command by command till then.
    /// </returns>
    public IReadOnlyList<Placement> Plan()
    {
        placements.Clear();
        var isOneNew = false;
        Age();
        for (var layer = 0; layer < layers.Length; layer++)
        {
            foundAt[layer] = layers[layer] is { } run ? Find(run) : -1;
            isTaken[layer] = false;
        }
        FindCandidates();

        foreach (var (start, length, weight) in candidates)
        {
            var layer = Holding(start, length);
            var isNew = layer < 0;
            if (isNew && HardlyGrown(start, length, weight) is var kept and >= 0)
            {
                isTaken[kept] = true;
                placements.Add(new Placement(foundAt[kept], layers[kept]!.Length, kept, IsNew: false));
                continue;
            }
            if (isNew && isOneNew)
                continue;
            if (isNew && (layer = Free(start, length)) >= 0)
            {
                layers[layer] = new ulong[length];
                for (var i = 0; i < length; i++)
                    layers[layer]![i] = frame[start + i].Fingerprint;
                foundAt[layer] = start;
            }
            if (layer < 0)
                continue;
            isTaken[layer] = true;
            isOneNew |= isNew;
            placements.Add(new Placement(start, length, layer, isNew));
        }

        // A layer still found is drawn too, unless another now holds some of its commands.
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (!isTaken[layer] && foundAt[layer] >= 0 && !IsPlaced(foundAt[layer], layers[layer]!.Length))
                placements.Add(new Placement(foundAt[layer], layers[layer]!.Length, layer, IsNew: false));
        }
        placements.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        return placements;
    }

    /// <summary>The layer that holds exactly this run, or -1.</summary>
    private int Holding(int start, int length)
    {
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (foundAt[layer] == start && layers[layer]!.Length == length)
                return layer;
        }
        return -1;
    }

    /// <summary>
    /// A layer that lies within the run and draws nearly all its weight, or -1. It is kept as it is, and the few
    /// commands around it are drawn one by one: one that is still for a moment, and then moves again, as a coin turns now
    /// and then, would otherwise have the layer drawn afresh each time.
    /// </summary>
    private int HardlyGrown(int start, int length, int weight)
    {
        for (var layer = 0; layer < layers.Length; layer++)
        {
            var at = foundAt[layer];
            if (isTaken[layer] || at < start || at + layers[layer]!.Length > start + length)
                continue;
            var held = 0;
            for (var i = at; i < at + layers[layer]!.Length; i++)
                held += frame[i].Weight;
            if (weight - held < LeastWeight)
                return layer;
        }
        return -1;
    }

    /// <summary>A layer for a new run: one that held part of it, or else one not in use this frame; or -1.</summary>
    private int Free(int start, int length)
    {
        var unused = -1;
        for (var layer = 0; layer < layers.Length; layer++)
        {
            if (isTaken[layer])
                continue;
            if (foundAt[layer] >= start && foundAt[layer] < start + length)
                return layer;
            if (foundAt[layer] < 0 && unused < 0)
                unused = layer;
        }
        return unused;
    }

    private bool IsPlaced(int start, int length)
    {
        foreach (var placed in placements)
        {
            if (start < placed.Start + placed.Length && placed.Start < start + length)
                return true;
        }
        return false;
    }

    /// <summary>How many frames in a row each command has been seen unchanged, this one included.</summary>
    private void Age()
    {
        ages.Clear();
        nextAges.Clear();
        firstAt.Clear();
        for (var i = 0; i < frame.Count; i++)
        {
            var fingerprint = frame[i].Fingerprint;
            var age = lastAges.GetValueOrDefault(fingerprint) + 1;
            ages.Add(age);
            nextAges[fingerprint] = age;
            firstAt.TryAdd(fingerprint, i);
        }
        (lastAges, nextAges) = (nextAges, lastAges);
    }

    private int Find(ulong[] run)
    {
        if (!firstAt.TryGetValue(run[0], out var start) || start + run.Length > frame.Count)
            return -1;
        for (var i = 1; i < run.Length; i++)
        {
            if (frame[start + i].Fingerprint != run[i])
                return -1;
        }
        return start;
    }

    /// <summary>The heaviest runs of still commands, as many as there are layers, heaviest first.</summary>
    private void FindCandidates()
    {
        candidates.Clear();
        for (var start = 0; start < frame.Count;)
        {
            if (ages[start] < StillFrames)
            {
                start++;
                continue;
            }
            var (end, weight) = (start, 0);
            for (; end < frame.Count && ages[end] >= StillFrames; end++)
                weight += frame[end].Weight;
            if (weight >= LeastWeight)
                candidates.Add((start, end - start, weight));
            start = end;
        }
        candidates.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        if (candidates.Count > layers.Length)
            candidates.RemoveRange(layers.Length, candidates.Count - layers.Length);
    }
}
