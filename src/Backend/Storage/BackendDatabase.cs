using Microsoft.Data.Sqlite;

namespace Ragbrawl.Backend;

// The SQLite file behind the backend. Readers open pooled connections freely; writers take turns, because SQLite
// allows one writer at a time and waiting here is cheaper than retrying on "database is locked".
public sealed class BackendDatabase : IDisposable
{
    private readonly string _connectionString;
    private readonly SemaphoreSlim _writer = new(1, 1);

    public BackendDatabase(string path)
    {
        _connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 30 }.ToString();
        using var connection = Open();
        Execute(connection, """
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS users (
                user_id INTEGER PRIMARY KEY AUTOINCREMENT,
                name TEXT NOT NULL UNIQUE,
                salt BLOB NOT NULL,
                password_hash BLOB NOT NULL,
                last_login_time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (
                token_hash BLOB PRIMARY KEY,
                user_id INTEGER NOT NULL,
                expires_at INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS archive (
                user_id INTEGER NOT NULL,
                key TEXT NOT NULL,
                version INTEGER NOT NULL,
                content TEXT NOT NULL,
                PRIMARY KEY (user_id, key));
            CREATE TABLE IF NOT EXISTS staged (
                user_id INTEGER NOT NULL,
                work_id TEXT NOT NULL,
                key TEXT NOT NULL,
                version INTEGER NOT NULL,
                content TEXT NOT NULL,
                PRIMARY KEY (user_id, work_id, key));
            """);
    }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        // Durable at every commit in WAL mode without a sync per statement.
        Execute(connection, "PRAGMA synchronous = NORMAL;");
        return connection;
    }

    // Runs one write transaction at a time; it commits when the work returns and rolls back when it throws.
    public async Task<T> WriteAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        await _writer.WaitAsync();
        try
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction();
            var result = work(connection, transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            _writer.Release();
        }
    }

    public static SqliteCommand Command(SqliteConnection connection, SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    // Closes the pooled connections too, so the file can be moved or deleted once the backend stops.
    public void Dispose()
    {
        using (var connection = new SqliteConnection(_connectionString))
            SqliteConnection.ClearPool(connection);
        _writer.Dispose();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, null, sql);
        command.ExecuteNonQuery();
    }
}
