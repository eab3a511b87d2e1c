namespace Quillamon.Level;

/// <summary>What a block or a crate is made of, which decides what it does in water.</summary>
public enum BlockMaterial
{
    Metal = 0,
    Plastic = 1,
    Wood = 2,
}
