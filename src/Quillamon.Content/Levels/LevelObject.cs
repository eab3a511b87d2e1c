namespace Quillamon.Content.Levels;

/// <summary>
/// One line of a level file. Each kind is a record marked with <see cref="KindAttribute"/>, whose properties are its members.
/// </summary>
public abstract record LevelObject
{
    public string Kind { get; init; } = "";

    /// <summary>The name by which other objects refer to this one.</summary>
    public string? Id { get; init; }

    /// <summary>It is meant to be in motion before the first cut, as a pendulum or a rider of a belt is.</summary>
    public bool Restless { get; init; }

    /// <summary>Where it is, for telling levels apart.</summary>
    public abstract Vector2 Anchor();

    /// <summary>Whether it takes no part in the puzzle.</summary>
    public virtual bool IsScenery() => false;

    /// <summary>Whether it moves without being touched, so that when a cut is made matters.</summary>
    public virtual bool MovesByItself() => Restless;

    /// <summary>The ids of the objects that this one is wired to.</summary>
    public virtual IEnumerable<string> References() => [];

    /// <summary>What is wrong with the line, if anything.</summary>
    public virtual string? FindFault() => null;

    /// <summary>Builds the object in world units. It must look right even if it is never started.</summary>
    public abstract Node Build(LevelBuilder level);
}
