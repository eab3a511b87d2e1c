/*
 * Builds a hidden heart pack whose renderer has no sprite yet; HeartPack is given a big and a
 * small one.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>The basket of hearts that a flag may put beside itself.</summary>
public static class HeartPackPrefab
{
    public static Node Build()
    {
        var pack = new HeartPack
        {
            sr = new SpriteRenderer { Order = Depth.Pickups },
            bigPackSprite = Art.Get("prizes/heart-pack-big"),
            smallPackSprite = Art.Get("prizes/heart-pack-small"),
        };
        // The beat changes the scale by 0.025 about 0.54, so the basket swells and shrinks by
        // roughly five percent.
        var basket = new Node("Basket").With(pack.sr).Looping(1.2f, (beating, t) => beating.Scaled(0.54f + 0.025f * Ease.Wave(t)));
        return new Node("HeartPack") { Tag = Tags.Item, Layer = Rays.IgnoredLayer }
            .With(new CircleCollider { IsTrigger = true, Radius = 0.3f }, pack).With(basket).Hidden();
    }
}
