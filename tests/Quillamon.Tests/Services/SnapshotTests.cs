/*
 * Checks the snapshot that PrefInfo.GetSaveData reads from the store and SetSaveData writes back:
 * its JSON layout, a round trip of its values, and the refusal of damaged ones. A bare Engine is
 * enough where no level is played.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillamon.Driver;

namespace Quillamon.Tests.Services;

public sealed class SnapshotTests
{
    private const GameMode Normal = GameMode.Normal;

    [Fact]
    public void The_format_that_is_already_on_servers_stays_as_it_is()
    {
        using var engine = new Engine(new EngineOptions());
        PrefInfo.SetTotalTime(12.9f);
        PrefInfo.SetLastTimePlay(new DateTime(2024, 3, 7, 18, 5, 9));
        PrefInfo.SetHeartNoads(56);
        SaveKeys.TeleporterMet.Store(28);
        SaveKeys.DailyGiftDay.Set(52);

        var json = JsonNode.Parse(JsonText.Write(PrefInfo.GetSaveData()))!.AsObject();

        Assert.Equal(
            "date userID totalLevel totalStarNormal dataArray:57 totalStar:240 levelStats:240 levelSingleHint:240 effectUnlock:0 "
            + "chapterUnlock:20 totalStarChapter:20 achievementLevels:8 hintUseLevel:0 levelFinish:240 pet:30 character:30 "
            + "dailyGift:20 item:50 itemGroup:20 hintUse:240",
            string.Join(' ', json.Select(member => member.Value is JsonArray list ? $"{member.Key}:{list.Count}" : member.Key)));
        // Slots 28, 52 and 56 hold their own index, so a shifted slot shows at once. The total
        // time of 12.9 is cut to 12.
        Assert.Equal(["12", "03/07/2024 18:05:09", "28", "52", "56"], new[] { 1, 15, 28, 52, 56 }.Select(i => $"{json["dataArray"]![i]}"));
    }

    [Fact]
    public void Every_value_of_a_snapshot_is_written_back_to_where_it_was_read_from()
    {
        using var engine = new Engine(new EngineOptions());
        var random = new Random(1);
        var save = PrefInfo.GetSaveData();
        for (var i = 0; i < save.dataArray.Count; i++)
        {
            // Distinct numbers reveal two slots that are swapped: slot 4 becomes 104. Slots 8 and
            // 21 to 27 and those that are not numbers keep their values.
            if (save.dataArray[i].ValueKind == JsonValueKind.Number && i is not (8 or >= 21 and <= 27))
                save.dataArray[i] = JsonSerializer.SerializeToElement(100 + i);
        }

        // OfType keeps the fields that are plain lists of int and the inner lists of levelStats,
        // while levelStats itself, a list of lists, falls out.
        var lists = typeof(SaveData).GetFields().Select(list => list.GetValue(save)).Concat(save.levelStats).OfType<List<int>>();
        foreach (var list in lists)
        {
            for (var i = 1; i < list.Count; i++)
                list[i] = random.Next(2);
        }

        (save.totalLevel, save.totalStarNormal) = (102, 33);

        Assert.True(PrefInfo.SetSaveData(JsonText.Read<SaveData>(JsonText.Write(save))));
        Assert.Equal(JsonText.Write(save), JsonText.Write(PrefInfo.GetSaveData()));
    }

    [Fact]
    public void The_last_chapters_stars_and_each_levels_own_hint_flag_survive_a_restore()
    {
        using var game = GameDriver.Play(1);
        SavePresets.ReachLevel(240);
        PrefInfo.SetLevelHint(5, Normal);
        Assert.True(PrefInfo.IsHintUsedForThisLevel(6, Normal), "The first level is a tutorial, in which hints are free.");

        PrefInfo.SetSaveData(PrefInfo.GetSaveData());

        // A chapter has 240 / 20 = 12 levels, which at 3 stars each make 36. Level 240 is reached
        // but not won, so the last chapter has 11 x 3 = 33.
        Assert.Equal((36, 33), (PrefInfo.GetTotalStarChapter(19, Normal), PrefInfo.GetTotalStarChapter(20, Normal)));
        Assert.Equal([5], Enumerable.Range(1, 240).Where(level => PrefInfo.GetLevelHint(level, Normal)));
    }

    [Fact]
    public void A_bad_snapshot_leaves_the_store_untouched_and_a_short_one_takes_the_defaults()
    {
        using var engine = new Engine(new EngineOptions());
        PrefInfo.SetTotalSkip(9);
        // Lists of a wrong length, a missing inner list and slots of the wrong type are tried one
        // at a time.
        Action<SaveData>[] damages =
        [
            save => save.achievementLevels.RemoveAt(7),
            save => save.levelStats[239] = [1, 1],
            save => save.levelStats[3] = null,
            save => save.dataArray[56] = JsonSerializer.SerializeToElement("many"),
            save => save.dataArray[15] = JsonSerializer.SerializeToElement("yesterday"),
            save => save.dataArray[18] = JsonSerializer.SerializeToElement(5),
        ];
        foreach (var damage in damages)
        {
            var save = PrefInfo.GetSaveData();
            // The copy keeps the earlier values even if the store changes.
            var before = engine.Options.Store.Values.ToDictionary();
            damage(save);
            Assert.False(PrefInfo.SetSaveData(save));
            Assert.Equal(before, engine.Options.Store.Values);
        }

        var cutShort = PrefInfo.GetSaveData();
        // Slots 0 to 3 of 57 stay. The skips come back as the default 1 and not as the 9 set
        // above.
        cutShort.dataArray.RemoveRange(4, 53);
        Assert.True(PrefInfo.SetSaveData(cutShort));
        Assert.Equal(
            (1, 300, 50, 2014),
            (PrefInfo.GetTotalSkip(), PrefInfo.GetCoolDownTime(), PrefInfo.GetHeartMax(), PrefInfo.GetLastSpinTime().Year));
        Assert.Equal(1, SaveKeys.SoundOn.Stored);
    }
}
