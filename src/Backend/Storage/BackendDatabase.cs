using Microsoft.Data.Sqlite;

namespace Ragbrawl.Backend;

// The SQLite file behind the backend. Readers open pooled connections freely; writes take turns on one connection,
// because SQLite allows one writer at a time and waiting here is cheaper than retrying on "database is locked".
public sealed class BackendDatabase : IDisposable
{
    private readonly string _connectionString;
    private readonly SemaphoreSlim _writerTurn = new(1, 1);
    private readonly SqliteConnection _writer;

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
        _writer = Open();
        // Commits survive a crash of the backend; only a power cut may lose the last ones, never corrupt the file.
        Execute(_writer, "PRAGMA synchronous = NORMAL;");
    }

    // A pooled connection for reading.
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    // Runs one write transaction at a time; it commits when the work returns and rolls back when it throws.
    public async Task<T> WriteAsync<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        await _writerTurn.WaitAsync();
        try
        {
            using var transaction = _writer.BeginTransaction();
            var result = work(_writer, transaction);
            transaction.Commit();
            return result;
        }
        finally
        {
            _writerTurn.Release();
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
        _writer.Dispose();
        using (var connection = new SqliteConnection(_connectionString))
            SqliteConnection.ClearPool(connection);
        _writerTurn.Dispose();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, null, sql);
        command.ExecuteNonQuery();
    }
}
