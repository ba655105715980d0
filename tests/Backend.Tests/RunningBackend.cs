using System.Text.Json;

namespace Ragbrawl.Backend.Tests;

// A clock the tests move by hand.
internal sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1690790400);

    public override DateTimeOffset GetUtcNow() => Now;
}

// The real backend on a free loopback port over a fresh database file, with a client that speaks to it.
internal sealed class RunningBackend : IAsyncDisposable
{
    public const string DevelopmentPassword = "test";

    private readonly HttpClient _client = new();

    private RunningBackend(BackendHost host, string database, ManualClock clock)
    {
        Host = host;
        Database = database;
        Clock = clock;
    }

    public BackendHost Host { get; private set; }
    public string Database { get; }
    public ManualClock Clock { get; }

    public static async Task<RunningBackend> StartAsync(string database = null, ManualClock clock = null, string files = null)
    {
        database ??= Path.Combine(Path.GetTempPath(), $"backend-test-{Guid.NewGuid():N}.db");
        clock ??= new ManualClock();
        return new RunningBackend(await BackendHost.StartAsync(Options(database) with { FilesFolder = files }, clock), database, clock);
    }

    private static BackendOptions Options(string database) =>
        new() { Port = 0, DatabasePath = database, DevelopmentPassword = DevelopmentPassword, TokenLifetime = TimeSpan.FromHours(1) };

    // Stops and starts again on the same database (on a new port).
    public async Task RestartAsync()
    {
        await Host.DisposeAsync();
        Host = await BackendHost.StartAsync(Options(Database), Clock);
    }

    public async Task<(int Status, string Body)> GetAsync(string path)
    {
        using var response = await _client.GetAsync(Host.Url + path);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<(int Status, JsonElement Body)> PostAsync(string path, object body) =>
        await PostTextAsync(path, JsonSerializer.Serialize(body));

    public async Task<(int Status, JsonElement Body)> PostTextAsync(string path, string text)
    {
        using var response = await _client.PostAsync(Host.Url + path, new StringContent(text));
        var answer = await response.Content.ReadAsStringAsync();
        return ((int)response.StatusCode, answer.Length == 0 ? default : JsonDocument.Parse(answer).RootElement.Clone());
    }

    public sealed record User(long Id, string Token);

    public async Task<(int Status, JsonElement Body)> LoginAsync(string name, string password) =>
        await PostAsync("/zvn/zvn_user/login/platform_login",
            new { channel_id = 20, data = new { plug = 1, info = new { username = name, password } } });

    public async Task<User> SignUpAsync(string name = "tester")
    {
        var (status, body) = await LoginAsync(name, DevelopmentPassword);
        Assert.Equal(200, status);
        var user = body.GetProperty("data").GetProperty("user");
        return new User(user.GetProperty("user_id").GetInt64(), user.GetProperty("token").GetString());
    }

    public Task<(int Status, JsonElement Body)> ArchiveAsync(User user, string route, object data) =>
        PostAsync("/zvn_archive/" + route, new { user_id = user.Id, user_token = user.Token, data });

    public Task<(int Status, JsonElement Body)> SaveAsync(User user, string key, long version, string content, string work, string workId) =>
        ArchiveAsync(user, "/user/archive/save_64k_work", new { key, version, content, work, work_id = workId });

    public async Task<(long Version, string Content)> ReadAsync(User user, string key)
    {
        var (status, body) = await ArchiveAsync(user, "/user/archive/req_64k", new { key });
        Assert.Equal(200, status);
        var data = body.GetProperty("data");
        return (data.GetProperty("version").GetInt64(), data.GetProperty("content").GetString());
    }

    public async ValueTask DisposeAsync()
    {
        _client.Dispose();
        await Host.DisposeAsync();
        foreach (var file in new[] { Database, Database + "-wal", Database + "-shm" })
            File.Delete(file);
    }
}
