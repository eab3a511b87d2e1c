namespace Quillamon.Content.Screens;

/// <summary>The player's chosen character, as a guest on a screen.</summary>
public sealed class Mascot : Component
{
    /// <summary>The height of the hero's rig in a canvas, at scale 1.</summary>
    private const float RigHeight = 27;

    /// <summary>The character looping an animation, in a square of <paramref name="size"/>.</summary>
    public static Node Build(string animation, float size) =>
        Group("Mascot", Figure(new Skeleton(Rigs.Get("hero"), loop: animation), size).With(new Mascot())).Sized(size, size);

    /// <summary>Any skeleton of the hero's build, about <paramref name="height"/> tall and centred on its parent.</summary>
    public static Node Figure(Skeleton skeleton, float height)
    {
        skeleton.UsesRealTime = true;
        return new Node("Figure").With(skeleton).Scaled(height / RigHeight).At(0, -height / 2);
    }

    protected override void OnEnable() => Node.Get<Skeleton>().SetSkin(Catalogue.Characters.Get(PrefInfo.GetCharacterId()).skinName);
}
