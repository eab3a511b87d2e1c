namespace Quillamon.Content.Prefabs;

/// <summary>A star crate that rolls, and rises in water.</summary>
[Kind("pumpkin")]
public sealed record PumpkinObject : DeliverableObject
{
    public override Node Build(LevelBuilder level)
    {
        var look = WorldPicture.Of("objects/pumpkin", Depth.Blocks);
        var pumpkin = new StarBox_Pumpkin { mat = BlockMaterial.Wood, boxSR = look.Get<SpriteRenderer>(), starSR = Emblem() };
        return Assemble(level, pumpkin, Ball(), look.With(pumpkin.starSR.Node.At(0, -0.02f)), "pumpkinDrop");
    }
}
