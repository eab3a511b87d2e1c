namespace Quillamon.Content.Prefabs;

/// <summary>A star crate that rolls, and rises in water.</summary>
[Kind("pumpkin")]
public sealed record PumpkinObject : DeliverableObject
{
    public override Node Build(LevelBuilder level)
    {
        // A pumpkin for a zone of a colour is grown in that colour, as a crate is painted in it.
        var look = Colour == BlockType.Default
            ? WorldPicture.Of("objects/pumpkin", Depth.Blocks)
            : WorldPicture.Of("objects/pumpkin-keyed", Depth.Blocks, ColourKey.Tint(Colour));
        var pumpkin = new StarBox_Pumpkin { mat = BlockMaterial.Wood, boxSR = look.Get<SpriteRenderer>(), starSR = Emblem() };
        return Assemble(level, pumpkin, Ball(), look.With(pumpkin.starSR.Node.At(0, -0.02f)), "pumpkinDrop");
    }
}
