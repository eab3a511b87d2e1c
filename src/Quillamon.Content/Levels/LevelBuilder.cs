namespace Quillamon.Content.Levels;

/// <summary>Builds a level file's objects, all as children of one node at the world's origin, and wires them together.</summary>
public sealed class LevelBuilder
{
    private static readonly Color[] SwitchColours = [Palette.Pink, Palette.Blue, Palette.Gold, Palette.Green];

    private readonly Dictionary<string, Node> named = [];
    private readonly List<Action> wiring = [];

    private LevelBuilder(LevelFile file, int number, LevelMap map) => (File, Number, Map) = (file, number, map);

    public LevelFile File { get; }
    public int Number { get; }

    /// <summary>The map that the objects report to.</summary>
    public LevelMap Map { get; }

    public WorldLook World => WorldLook.OfLevel(Number);

    /// <summary>A level's map with its rule and hint, ready to be set up.</summary>
    public static LevelMap BuildMap(LevelFile file, int number)
    {
        var map = file.Rule.CreateMap();
        map.totalPossibleSlice = Math.Max(file.Solution.Count, 1);
        map.SetLimit(file.LimitsCuts);
        map.isTutorial = file.Tutorial;
        map.hint = HintPrefab.Build(file);
        map.tempMap = () => new LevelBuilder(file, number, map).BuildObjects();
        new Node($"Level {number}").With(map).With(map.hint.Node);
        return map;
    }

    /// <summary>A level's objects as a detached tree, for a <see cref="TreePicture"/>. Child i is the file's object i.</summary>
    public static Node BuildPreview(LevelFile file, int number) => new LevelBuilder(file, number, file.Rule.CreateMap()).BuildObjects();

    /// <summary>Connects objects once all of them are built.</summary>
    public void Wire(Action connect) => wiring.Add(connect);

    /// <summary>The object with an id; for use inside <see cref="Wire"/>.</summary>
    public Node NodeOf(string id) => named[id];

    /// <summary>A component of the object with an id; for use inside <see cref="Wire"/>.</summary>
    public T Get<T>(string id) where T : class =>
        NodeOf(id).FindBelow<T>() ?? throw new ContentException(LevelFile.NameOf(Number), $"the object \"{id}\" is no {typeof(T).Name}");

    /// <summary>The colour that an object shares with the button that works it; none if no button does.</summary>
    public Color? SwitchColour(string? id)
    {
        var circuits = File.Objects.OfType<ButtonObject>().DistinctBy(button => button.Works[0]).ToList();
        var index = circuits.FindIndex(button => button.Works.Contains(id));
        return index < 0 ? null : SwitchColours[index % SwitchColours.Length];
    }

    private Node BuildObjects()
    {
        var root = new Node("map");
        foreach (var entry in File.Objects)
        {
            var node = root.Add(entry.Build(this));
            if (entry.Id is not null)
                named[entry.Id] = node;
        }
        wiring.ForEach(connect => connect());
        return TerrainPrefabs.Dress(root, World, Number);
    }
}
