/*
 * Keeps one row for each pair of user and game. The constructor prepares the folder and the table,
 * and Find and Store then each open and dispose a connection of their own. Calls share only the
 * connection string and the clock, which are set once, and SQLite's own locking orders the writes.
 */
using Microsoft.Data.Sqlite;

namespace Quillamon.SaveServer;

/// <summary>The saves, in an SQLite file. Safe to use from many requests at once.</summary>
internal sealed class SaveDatabase
{
    private readonly string connectionString;
    private readonly TimeProvider clock;

    public SaveDatabase(string folder, TimeProvider clock)
    {
        this.clock = clock;
        Directory.CreateDirectory(folder);
        // Without pooling, disposing a connection really closes it, so no idle one keeps the file
        // open between calls.
        connectionString = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "saves.db"), Pooling = false }.ToString();

        using var connection = Connect();
        using var create = new SqliteCommand("""
            CREATE TABLE IF NOT EXISTS saves (
                user_id    TEXT NOT NULL,
                game_id    TEXT NOT NULL,
                data       TEXT NOT NULL,
                created_at TEXT NOT NULL,
                updated_at TEXT NOT NULL,
                revision   INTEGER NOT NULL,
                PRIMARY KEY (user_id, game_id))
            """, connection);
        create.ExecuteNonQuery();
    }

    public StoredSave? Find(string userId, string gameId)
    {
        using var connection = Connect();
        using var select = new SqliteCommand(
            "SELECT data, created_at, updated_at, revision FROM saves WHERE user_id = $user AND game_id = $game", connection);
        select.Parameters.AddRange([new("$user", userId), new SqliteParameter("$game", gameId)]);
        using var row = select.ExecuteReader();
        // The indexes follow the order of the SELECT list, so change both together. The primary
        // key allows one row at most.
        return row.Read() ? new StoredSave(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3)) : null;
    }

    /// <summary>Returns once the save is committed.</summary>
    public void Store(string userId, string gameId, string data)
    {
        using var connection = Connect();
        // The values go in by column position, so they must match the table's order. A first
        // upload has equal times and revision 0; a third has revision 2, a newer updated_at and
        // the first created_at.
        using var upsert = new SqliteCommand("""
            INSERT INTO saves VALUES ($user, $game, $data, $now, $now, 0)
            ON CONFLICT (user_id, game_id) DO UPDATE SET data = $data, updated_at = $now, revision = revision + 1
            """, connection);
        upsert.Parameters.AddWithValue("$user", userId);
        upsert.Parameters.AddWithValue("$game", gameId);
        upsert.Parameters.AddWithValue("$data", data);
        upsert.Parameters.AddWithValue("$now", clock.GetUtcNow().UtcDateTime.ToString("O"));
        upsert.ExecuteNonQuery();
    }

    /// <summary>
    /// The caller owns the open connection and must dispose it.
    /// </summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
