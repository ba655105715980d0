/*
 * Starts a backend in the constructor and, on Dispose, stops it and then deletes its database, so
 * a test gets its own data and leaves none behind.
 */
using Ragbrawl.Backend;

namespace Ragbrawl.Sdk.Tests.Network;

// The real publisher backend on a free loopback port over a fresh database file.
internal sealed class TestBackend : IDisposable
{
    public const string DevelopmentPassword = "qzxw";

    private readonly string _database = Path.Combine(Path.GetTempPath(), $"sdk-backend-{Guid.NewGuid():N}.db");

    public TestBackend()
    {
        // A constructor can't await, so it blocks until the server is up and Url can be used.
        Host = BackendHost.StartAsync(new BackendOptions { Port = 0, DatabasePath = _database, DevelopmentPassword = DevelopmentPassword })
            .GetAwaiter().GetResult();
    }

    public BackendHost Host { get; }

    public string Url => Host.Url;

    public void Dispose()
    {
        Host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        // The -wal and -shm files are SQLite's companions to the database; File.Delete accepts
        // that one may not exist.
        foreach (var file in new[] { _database, _database + "-wal", _database + "-shm" })
            File.Delete(file);
    }
}
