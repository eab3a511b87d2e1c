/*
 * Builds a collectible whose bubble, with the icon inside, bobs in a loop until the "Close"
 * trigger starts the leaving motion, which ends in Deactive.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A collectible in a bubble, for the character to pick up.</summary>
[Kind("item")]
public sealed record ItemObject(int Item) : PlacedObject
{
    public const int ItemCount = 48;

    /// <summary>
    /// Ids run from 0 to 47; null means that the object is valid.
    /// </summary>
    public override string? FindFault() => Item is >= 0 and < ItemCount ? null : $"there is no item {Item}";

    public override Node Build(LevelBuilder level)
    {
        var item = new Item { id = Item, data = Catalogue.Items, sr = new SpriteRenderer { Order = Depth.Pickups } };
        // Comes after the initialiser, so that id, data and renderer are already set.
        item.SetUp();
        var bubble = WorldPicture.Of("level/item-bubble", Depth.Pickups).With(new Node("Icon").Scaled(0.52f).With(item.sr));
        var node = new Node("Item") { Tag = Tags.Item, Layer = Rays.IgnoredLayer };
        // The tilt runs a quarter of a cycle ahead of the height.
        var bobbing = new Motion(2, t => bubble.At(0, 0.04f * Ease.Wave(t)).Turned(5 * Ease.Wave(t + 0.25f))) { Loops = true };
        var leaving = new Motion(0.45f, t => bubble.At(0, Ease.Out(t)).Scaled(1 - Ease.InBack(t))) { Ended = item.Deactive };
        return node.At(At).With(bubble).With(
            new CircleCollider { IsTrigger = true, Radius = 0.35f },
            item,
            new Animator { Entry = bobbing }.On("Close", leaving));
    }
}
