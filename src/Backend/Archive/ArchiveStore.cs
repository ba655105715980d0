using System.Text;

namespace Ragbrawl.Backend;

// Each user's archive entries. A sync work's items are staged under its id and land together, in one transaction,
// when its "end" item arrives; a work that never ends changes nothing.
public sealed class ArchiveStore
{
    public const int MaxContentBytes = 64512;

    private readonly BackendDatabase _database;

    public ArchiveStore(BackendDatabase database) => _database = database;

    public sealed record Entry(string Key, long Version, string Content);

    public static bool Fits(string content) => Encoding.Unicode.GetByteCount(content) <= MaxContentBytes;

    public IReadOnlyList<(string Key, long Version)> Keys(long userId)
    {
        using var connection = _database.Open();
        using var command = BackendDatabase.Command(connection, null, "SELECT key, version FROM archive WHERE user_id = $user ORDER BY key", ("$user", userId));
        using var reader = command.ExecuteReader();
        var keys = new List<(string, long)>();
        while (reader.Read())
            keys.Add((reader.GetString(0), reader.GetInt64(1)));
        return keys;
    }

    public Entry? Get(long userId, string key)
    {
        using var connection = _database.Open();
        using var command = BackendDatabase.Command(connection, null,
            "SELECT version, content FROM archive WHERE user_id = $user AND key = $key", ("$user", userId), ("$key", key));
        using var reader = command.ExecuteReader();
        return reader.Read() ? new Entry(key, reader.GetInt64(0), reader.GetString(1)) : null;
    }

    // Stages one item of a work; the end item commits every staged item of the work at once.
    public Task SaveWorkItemAsync(long userId, string workId, Entry entry, bool isEnd) =>
        _database.WriteAsync((connection, transaction) =>
        {
            using (var stage = BackendDatabase.Command(connection, transaction,
                "INSERT INTO staged (user_id, work_id, key, version, content) VALUES ($user, $work, $key, $version, $content) "
                + "ON CONFLICT(user_id, work_id, key) DO UPDATE SET version = excluded.version, content = excluded.content",
                ("$user", userId), ("$work", workId), ("$key", entry.Key), ("$version", entry.Version), ("$content", entry.Content)))
                stage.ExecuteNonQuery();
            if (!isEnd)
                return 0;
            using (var commit = BackendDatabase.Command(connection, transaction,
                "INSERT INTO archive (user_id, key, version, content) SELECT user_id, key, version, content FROM staged "
                + "WHERE user_id = $user AND work_id = $work "
                + "ON CONFLICT(user_id, key) DO UPDATE SET version = excluded.version, content = excluded.content",
                ("$user", userId), ("$work", workId)))
                commit.ExecuteNonQuery();
            using var clear = BackendDatabase.Command(connection, transaction,
                "DELETE FROM staged WHERE user_id = $user AND work_id = $work", ("$user", userId), ("$work", workId));
            return clear.ExecuteNonQuery();
        });
}
