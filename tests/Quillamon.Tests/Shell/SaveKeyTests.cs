/*
 * Checks the table of save keys against its own lookup, against a save and restore through the
 * cloud data, and against the list in services.md. Members picks sample keys by reflection over
 * the fields of SaveKeys, so a new key joins the tests by itself. Change and Read then treat a key
 * by its type, and a new type of key needs a case in both.
 */
using System.Text.RegularExpressions;
using Quillamon.Content.Files;

namespace Quillamon.Tests.Shell;

public sealed class SaveKeyTests
{
    /// <summary>
    /// In whole seconds, because Shown drops fractions.
    /// </summary>
    private static readonly DateTime Then = new(2023, 5, 6, 7, 8, 9);

    [Fact]
    public void Every_key_has_one_row_and_every_stored_name_finds_its_key()
    {
        var names = SaveKeys.Rows.Select(row => row.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());

        Assert.All(Members(), key => Assert.Equal(key, SaveKeys.Find(key.Name)));
        // Stars of a single level stay out of the cloud while a chapter's total is in it.
        // "TotalStar_12_Normal" is found by fitting the family's pattern, which "x" in place of a
        // number does not.
        Assert.Equal(
            (false, true, false),
            (SaveKeys.LevelStars[3, GameMode.Challenge].InCloud, SaveKeys.Find("TotalStar_12_Normal")!.InCloud, SaveKeys.Find("Coins") is not null));
        Assert.Null(SaveKeys.Find("TotalStar_Chapter_x_Normal"));
    }

    [Fact]
    public void A_restore_writes_what_the_cloud_carries_keeps_todays_spins_and_resets_the_rest()
    {
        using var engine = new Engine(new EngineOptions());
        var keys = Members().ToList();
        // ToDictionary runs Change on the whole list at once, so the snapshot below is taken after
        // the last change.
        var written = keys.ToDictionary(key => key, Change);
        var snapshot = JsonText.Write(PrefInfo.GetSaveData());

        // The restore goes into the engine that still holds the changed values, so a key marked
        // Reset passes only if the restore puts its default back.
        Assert.True(PrefInfo.SetSaveData(JsonText.Read<SaveData>(snapshot)));

        Assert.All(keys, key => Assert.Equal(
            (key.Name, key.OnRestore == OnRestore.Reset ? Shown(key.DefaultValue) : written[key]),
            (key.Name, Read(key))));
    }

    [Fact]
    public void The_restores_list_in_the_services_page_is_the_tables()
    {
        var page = File.ReadAllText(Path.Combine(ContentFolder.Root, "..", "docs", "services.md"));
        // Takes the text from this heading up to the next second-level one. The names in backticks
        // within it are the documented list, so other words in backticks there would count as
        // keys.
        var section = Regex.Match(page, "### What a restore resets\n(.*?)\n## ", RegexOptions.Singleline).Groups[1].Value;
        var named = Regex.Matches(section, "`([^`]+)`").Select(name => name.Groups[1].Value).ToHashSet();

        // The page writes family names without the braces around their holes.
        var notCarried = SaveKeys.Rows.Where(row => row.OnRestore != OnRestore.Written).Select(row => row.Name.Replace("{", "").Replace("}", ""));
        Assert.Equal(notCarried.Order(), named.Order());
    }

    /// <summary>Each plain key, and a member of each family: the normal game's, and another mode's where it has one.</summary>
    private static IEnumerable<SaveKey> Members() => typeof(SaveKeys).GetFields().Select(row => row.GetValue(null)).SelectMany(row => row switch
    {
        SaveKey key => [key],
        ISaveKeyFamily family => family.Row.Name.Contains("{MODE}")
            ? [Member(family, GameMode.Normal), Member(family, GameMode.Challenge)]
            : new[] { Member(family, GameMode.Normal) },
        _ => [],
    });

    /// <summary>
    /// Fills the holes in a family's pattern to get a real name: {MODE} becomes the mode's name and
    /// any other hole becomes 1.
    /// </summary>
    private static SaveKey Member(ISaveKeyFamily family, GameMode mode) =>
        family.Find(Regex.Replace(family.Pattern, "{([A-Z]+)}", hole => hole.Groups[1].Value == "MODE" ? $"{mode}" : "1"))!;

    /// <summary>Stores a value other than the default, and says how it reads.</summary>
    private static string Change(SaveKey key)
    {
        // A type without a case here is left unchanged, and Read then throws for it.
        switch (key)
        {
            case IntKey number:
                number.Set(number.Default + 3);
                break;
            case FlagKey flag:
                flag.Set(!flag.Default);
                break;
            case FloatKey minutes:
                minutes.Set(12);
                break;
            case TextKey text:
                // Level stats get a text of four digits, the form they are stored in, and other
                // text keys a list of numbers.
                text.Set(text.Equals(SaveKeys.LevelState[1, GameMode.Normal]) ? "1101" : "3,4,5");
                break;
            case DateKey date:
                // The wheel's day is kept only when it is today.
                date.Set(date.Equals(SaveKeys.LastSpin) ? Time.Now.Date.AddHours(1) : Then);
                break;
        }

        return Read(key);
    }

    private static string Read(SaveKey key) => Shown(key switch
    {
        IntKey number => number.Get(),
        FlagKey flag => flag.Get(),
        FloatKey minutes => minutes.Get(),
        TextKey text => text.Get(),
        DateKey date => date.Get(),
        _ => throw new ArgumentException(key.Name),
    });

    private static string Shown(object value) => value is DateTime date ? date.ToString("s") : $"{value}";
}
