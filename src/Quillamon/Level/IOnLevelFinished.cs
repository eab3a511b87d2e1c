namespace Quillamon.Level;

/// <summary>Hears of a level that has been won or skipped.</summary>
public interface IOnLevelFinished
{
    void OnFinished(LevelMap levelMap, int totalStar, bool isSkipped);
}
