namespace Quillamon.Objects;

/// <summary>A star crate in the shape of a pumpkin, of which only the star takes a colour.</summary>
public sealed class StarBox_Pumpkin : StarBox
{
    public override void SetUp(LevelMap levelMap)
    {
        selectedLevelMap = levelMap;
        starSR.Color = ThemeColor;
    }
}
