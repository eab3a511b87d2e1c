namespace Quillamon.Content.Prefabs;

/// <summary>Two teleporters, at two points, that lead to each other.</summary>
public abstract record TeleporterPair : PlacedObject
{
    private static readonly Color[] Colours = [Color.Hex(0x5fe0ff), Color.Hex(0xffa63d), Color.Hex(0xff8ad8), Color.Hex(0x9bea6a)];

    public required Vector2 To { get; init; }

    /// <summary>Each pair of a level has a colour of its own.</summary>
    protected Color ColourIn(LevelBuilder level) =>
        Colours[level.File.Objects.OfType<TeleporterPair>().TakeWhile(pair => !ReferenceEquals(pair, this)).Count() % Colours.Length];
}
