/*
 * Puts the save store through quitting, damage, interrupted writes and blocked folders, using real
 * files in a temporary folder. Disposing a store stands for quitting: it writes what has changed
 * and frees the folder, so a test closes one store before it opens the next. Tests plant or spoil
 * save.json, its backup or its draft between runs and then read values back. Problems that the
 * stores report gather in one list across the openings.
 */
using Quillamon.Platform.Storage;

namespace Quillamon.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_quitting()
    {
        using (var store = Open())
        {
            store.SetInt("int", int.MaxValue);
            store.SetFloat("float", 12.9f);
            store.SetFloat("whole", 3);
            // NaN is not taken, so the 3 stored before it stays.
            store.SetFloat("whole", float.NaN);
            store.SetString("text", "\"二\"\n");
        }

        using var again = Open();
        Assert.Equal(
            (int.MaxValue, 12.9f, 3f, "\"二\"\n"),
            (again.GetInt("int"), again.GetFloat("float"), again.GetFloat("whole"), again.GetString("text")));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData(""), InlineData("{\"Coin\": 9"), InlineData("not JSON"), InlineData("[1]"), InlineData("{\"a\": \"\\ud800\"}")]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveCoins(1);
        // The second save moves the first into the backup, so 1 is what comes back once save.json
        // is damaged.
        SaveCoins(2);
        // Occupies the first name, so the new damage has to go under the next number and not
        // overwrite it.
        File.WriteAllText(folder["save.damaged-1.json"], "earlier damage");
        File.WriteAllText(folder["save.json"], damage);

        // Opened twice, to show that the repair lasts: the second opening finds a good save and
        // adds no report.
        Open().Dispose();

        using var store = Open();
        Assert.Equal(1, store.GetInt("Coin"));
        Assert.Equal("earlier damage", File.ReadAllText(folder["save.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["save.damaged-2.json"]));
        Assert.Single(reports);
    }

    [Fact]
    public void A_damaged_backup_beside_a_damaged_save_is_kept_aside_too()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(folder["save.json"], "{\"Coin\":");
        File.WriteAllText(folder["save.backup.json"], "not JSON");

        using (var store = Open())
        {
            Assert.Equal(0, store.GetInt("Coin"));
            // Writing a new save on quitting must not cost either of the damaged files.
            store.SetInt("Coin", 5);
        }

        Assert.Equal(
            ["{\"Coin\":", "not JSON"],
            [File.ReadAllText(folder["save.damaged-1.json"]), File.ReadAllText(folder["save.damaged-2.json"])]);
    }

    [Theory]
    [InlineData("\"7\""), InlineData("7.5"), InlineData("1e30"), InlineData("1e999"), InlineData("null"), InlineData("[7]")]
    public void A_value_of_the_wrong_kind_reads_as_its_default_and_spares_the_others(string value)
    {
        File.WriteAllText(folder["save.json"], $"{{\"TotalHint\": {value}, \"TotalSkip\": 4}}");
        // Loads and rewrites the file with the odd value in it, so the check also covers what a
        // later save makes of it.
        SaveCoins(1);

        using var store = Open();
        Assert.Equal((-1, 4, "none"), (store.GetInt("TotalHint", -1), store.GetInt("TotalSkip"), store.GetString("TotalSkip", "none")));
    }

    /// <summary>
    /// A good save wins over a broken draft, a whole draft stands in when there is no save, and a
    /// broken draft alone gives an empty store.
    /// </summary>
    [Theory]
    [InlineData("{\"Coin\": 1}", "{\"Coin\":", 1), InlineData(null, "{\"Coin\": 2}", 2), InlineData(null, "{\"Co", 0)]
    public void A_write_cut_off_by_a_kill_leaves_a_save_that_loads(string? save, string draft, int coins)
    {
        if (save is not null)
            File.WriteAllText(folder["save.json"], save);
        File.WriteAllText(folder["save.draft.json"], draft);

        using var store = Open();
        Assert.Equal(coins, store.GetInt("Coin"));
    }

    [Fact]
    public void Only_committed_changes_reach_the_disk_while_the_game_runs()
    {
        using var store = Open();
        store.SetInt("Coin", 5);
        store.Commit();
        store.DeleteAll();

        // The write may finish after Commit returns, hence the wait. The store is still open at
        // this point, so the file can't come from quitting, and the uncommitted DeleteAll must not
        // show in it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["save.json"]), TimeSpan.FromSeconds(10)));
        Assert.Contains("\"Coin\": 5", File.ReadAllText(folder["save.json"]));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_quit()
    {
        using (Open())
            Assert.Throws<FolderInUseException>(Open);

        Open().Dispose();
    }

    [Theory]
    [InlineData("game.lock"), InlineData("save.draft.json")]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on(string blockedFile)
    {
        SaveCoins(1);
        File.Delete(folder[blockedFile]);
        // A folder of the same name keeps the file from being opened for writing.
        Directory.CreateDirectory(folder[blockedFile]);

        using (var store = Open())
        {
            for (var i = 0; i < 3; i++)
            {
                store.SetInt("Coin", store.GetInt("Coin") + 1);
                store.Commit();
            }

            // Counted in memory from the saved 1, with three steps added.
            Assert.Equal(4, store.GetInt("Coin"));
        }

        // Checked after the store has closed, so a failed write on quitting must not report again.
        Assert.Single(reports);
    }

    private FileStore Open() => FileStore.Open(folder.Path, reports.Add);

    private void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("Coin", coins);
    }
}
