namespace Quillamon.Content.Prefabs;

/// <summary>A collectible in a bubble, for the character to pick up.</summary>
[Kind("item")]
public sealed record ItemObject(int Item) : PlacedObject
{
    public const int ItemCount = 48;

    public override string? FindFault() => Item is >= 0 and < ItemCount ? null : $"there is no item {Item}";

    public override Node Build(LevelBuilder level)
    {
        var icon = new SpriteRenderer(Catalogue.Items.GetItem(Item).icon) { Order = Depth.Pickups };
        var bubble = WorldPicture.Of("level/item-bubble", Depth.Pickups).With(new Node("Icon").Scaled(0.52f).With(icon));
        var node = new Node("Item") { Tag = Tags.Item, Layer = Rays.IgnoredLayer };
        var bobbing = new Motion(2, t => bubble.At(0, 0.04f * Ease.Wave(t)).Turned(5 * Ease.Wave(t + 0.25f))) { Loops = true };
        var leaving = new Motion(0.45f, t => bubble.At(0, Ease.Out(t)).Scaled(1 - Ease.InBack(t))) { Ended = node.Hide };
        return node.At(At).With(bubble).With(
            new CircleCollider { IsTrigger = true, Radius = 0.35f },
            new Item { id = Item, data = Catalogue.Items, sr = icon },
            new Animator { Entry = bobbing }.On("Close", leaving));
    }
}
