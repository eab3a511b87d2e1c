/*
 * Names the kinds of level objects for comparison with a node's tag. They are constants because
 * the pattern matches on tags accept nothing else.
 */
namespace Quillamon.Objects;

/// <summary>The tags by which level objects know one another.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Block = "Block";
    public const string Stone = "Stone";
    public const string Box = "Box";
    public const string StarBox = "StarBox";
    public const string Ground = "Ground";
    public const string Cage = "Cage";
    public const string Trap = "Trap";
    public const string TNT = "TNT";
    public const string Item = "Item";
    public const string Pond = "Pond";
    public const string Underwater = "Underwater";
    /// <summary>
    /// The character's step looks for a Conveyor at or above a node with this tag and fails without
    /// one.
    /// </summary>
    public const string TreatMill = "TreatMill";
    public const string DeliverZone = "DeliverZone";
    public const string Collector = "Collector";
    public const string Laser = "Laser";
    public const string Decorate = "Decorate";
}
