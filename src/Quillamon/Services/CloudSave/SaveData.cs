using System.Text.Json;

namespace Quillamon.Services;

/// <summary>The snapshot that the cloud save carries. The fields' names and order are its JSON format; flags are 1 or 0.</summary>
public sealed class SaveData
{
    public string date = "";
    public string userID = "";
    public int totalLevel;
    public int totalStarNormal;

    /// <summary>Single values, by the positions of <see cref="SnapshotLayout"/>.</summary>
    public List<JsonElement> dataArray = [];
    public List<int> totalStar = [];
    public List<List<int>?> levelStats = [];
    public List<int> levelSingleHint = [];

    /// <summary>Always empty.</summary>
    public List<int> effectUnlock = [];
    public List<int> chapterUnlock = [];

    /// <summary>By chapter number, so entry 0 is unused and the last chapter has none.</summary>
    public List<int> totalStarChapter = [];
    public List<int> achievementLevels = [];

    /// <summary>Always empty.</summary>
    public List<int> hintUseLevel = [];
    public List<int> levelFinish = [];
    public List<int> pet = [];
    public List<int> character = [];
    public List<int> dailyGift = [];
    public List<int> item = [];
    public List<int> itemGroup = [];
    public List<int> hintUse = [];

    public void Push(object value) => dataArray.Add(JsonSerializer.SerializeToElement(value));

    public JsonElement Get(int index, object? defaultValue) =>
        index >= 0 && index < dataArray.Count ? dataArray[index] : JsonSerializer.SerializeToElement(defaultValue ?? 0);
}
