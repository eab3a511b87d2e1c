namespace Quillamon.Content.Prefabs;

/// <summary>Scenery that has no part in the rules.</summary>
public static class DecorationPrefabs
{
    /// <summary>Sets a node adrift from a point to an x; <paramref name="pace"/> is the share of the way covered in a frame.</summary>
    public static Node Drifting(this Node node, Vector2 from, float toX, float pace) =>
        node.At(from).With(new Cloud { from = from, to = from.WithX(toX), vel = pace });

    /// <summary>A pair of eyes that peer out of the dark.</summary>
    public static Node Eyes(int order)
    {
        const float HalfGap = 0.1f;
        const float Reach = 0.04f;
        var right = new LookAt { radius = Reach };
        var left = new LookAt { radius = Reach, isMain = true, other = right };

        Node Eye(LookAt pupil) => WorldPicture.Of(WorldLook.MoonHollow.Picture("eye"), order)
            .With(WorldPicture.Of(WorldLook.MoonHollow.Picture("pupil"), order).With(pupil));

        return new Node("Eyes").With(Eye(left).At(-HalfGap, 0), Eye(right).At(HalfGap, 0));
    }

    /// <summary>A spot on which a world's props take turns.</summary>
    public static Node ChangingProp(WorldLook world)
    {
        Node[] variants = [.. world.Props.Select(name => WorldPicture.Of(world.Picture(name), Depth.Props))];
        variants.ShowOnly(0);
        return new Node("Changing Prop").With(new RandomObject { objs = variants }).With(variants);
    }

    public static Node SandFall(Rect area) =>
        new Node("Sand Fall").At(area.Centre).With(new SandHole())
            .With(WorldPicture.Tiled("worlds/tide-coast/sand-fall", area.Size, Depth.Props));

    /// <summary>A band of mist that rolls along.</summary>
    public static Node Mist(Rect area)
    {
        var mist = WorldPicture.Tiled("worlds/moon-hollow/mist", area.Size.WithY(1), Depth.Props).At(area.Centre).With(new ScrollSprite());
        mist.LocalScale = new Vector2(1, area.Size.Y);
        return mist;
    }
}
