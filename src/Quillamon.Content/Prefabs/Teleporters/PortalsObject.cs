namespace Quillamon.Content.Prefabs;

/// <summary>A pair of portals, each with its middle on its point.</summary>
[Kind("portals")]
public sealed record PortalsObject : TeleporterPair
{
    /// <summary>The side on which things come out of the first portal.</summary>
    public Heading AtExit { get; init; } = Heading.Left;

    public Heading ToExit { get; init; } = Heading.Right;

    public override Node Build(LevelBuilder level)
    {
        var first = TeleporterPrefabs.Portal(At, (int)AtExit, ColourIn(level));
        var second = TeleporterPrefabs.Portal(To, (int)ToExit, ColourIn(level));
        (first.other, second.other) = (second, first);
        return new Node("Portals").With(first.Node, second.Node);
    }
}
