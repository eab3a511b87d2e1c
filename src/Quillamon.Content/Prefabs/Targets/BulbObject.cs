/*
 * Builds the bulb from layered pictures and hands them to Assemble, with a motion of its own for
 * the moment of delivery. That motion swaps the glass for the lit picture, brings up the hidden
 * glow and passes on to an endless shine.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A light bulb in a round guard. It rolls, hangs in water, and stays alight once it has been delivered.</summary>
[Kind("bulb")]
public sealed record BulbObject : DeliverableObject
{
    public override Node Build(LevelBuilder level)
    {
        var glass = WorldPicture.Of("objects/bulb", Depth.Blocks).Get<SpriteRenderer>();
        var guard = WorldPicture.Of("objects/bulb-guard", Depth.Blocks, ColourKey.Tint(Colour));
        var light = WorldPicture.Of("effects/glow", Depth.Blocks - 1, Palette.Lemon).Hidden()
            .With(WorldPicture.Of("effects/rays", Depth.Blocks - 1, ParticleKit.Cream).Scaled(0.42f));
        var look = new Node("Look").With(light, glass.Node, guard, KeyMark.Of(Colour, Depth.Blocks, 0.8f).At(0, -0.22f));

        var (lit, clip) = (Art.Get("objects/bulb-lit"), Sounds.Get("bulbLight"));
        var shining = new Motion(1.6f, t => light.Scaled(3 + 0.2f * Ease.Wave(t)).Turned(36 * t)) { Loops = true };
        // This replaces the default pop, which ends by calling Deactive; here nothing of the kind
        // follows, so the bulb stays. The glow grows towards a scale of 3, around which the shine
        // then swings.
        var lighting = new Motion(0.4f, t =>
        {
            glass.Sprite = lit;
            look.Scaled(1 + 0.25f * Ease.Arch(t));
            light.Scaled(3 * Ease.OutBack(t)).Show();
        })
        { Events = [(0, () => SoundManager.Instance.PlaySFX(clip, 0.4f))], Next = shining };
        return Assemble(level, new LightBulb { boxSR = guard.Get<SpriteRenderer>(), starSR = glass }, Ball(), look, "bulbDrop", lighting);
    }
}
