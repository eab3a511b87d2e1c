namespace Quillamon.Level;

/// <summary>The colour key that matches blocks with stars, crates, zones and the collector.</summary>
public enum BlockType
{
    Default = 0,
    BrownWood = 1,
    Yellow = 2,
    Orange = 3,
    BlueBery = 4,
    Green = 5,
    Lavender = 6,
    Red = 7,
    Grass = 8,
    Brown = 9,
    Wood = 10,
}
