namespace Quillamon.Content.Prefabs;

/// <summary>A pair of teleport doors, each standing on its point.</summary>
[Kind("teleportDoors")]
public sealed record TeleportDoorsObject : TeleporterPair
{
    /// <summary>The character turns round when it comes out of the first door.</summary>
    public bool AtTurns { get; init; }

    public bool ToTurns { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var first = TeleporterPrefabs.Door(At, AtTurns, ColourIn(level));
        var second = TeleporterPrefabs.Door(To, ToTurns, ColourIn(level));
        (first.other, second.other) = (second, first);
        return new Node("Teleport Doors").With(first.Node, second.Node);
    }
}
