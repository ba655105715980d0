using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Ragbrawl.Backend;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;

namespace Ragbrawl.Benchmarks;

// Starts the backend on a free loopback port over a fresh database, signs in one user per client, then has every
// client play a player's traffic: a sync work of two entries, a read, a key list, the time, each request followed
// by a pause (--think-ms, 50 by default, so 200 clients offer about 4,000 requests a second; 0 measures saturation).
[Command("bench backend", "backend throughput and latency: --clients N --seconds S [--think-ms MS]")]
public sealed class BackendBenchmark : ICommand
{
    private const string Password = "bench";

    public int Run(CommandContext context)
    {
        var clients = context.IntOption("--clients", 200);
        var seconds = context.IntOption("--seconds", 20);
        var think = TimeSpan.FromMilliseconds(context.IntOption("--think-ms", 50));
        var database = Path.Combine(Path.GetTempPath(), $"ragbrawl-bench-backend-{Environment.ProcessId}.db");
        try
        {
            return RunAsync(context, clients, seconds, think, database).GetAwaiter().GetResult();
        }
        finally
        {
            foreach (var file in new[] { database, database + "-wal", database + "-shm" })
                File.Delete(file);
        }
    }

    private static async Task<int> RunAsync(CommandContext context, int clients, int seconds, TimeSpan think, string database)
    {
        await using var backend = await BackendHost.StartAsync(new BackendOptions { Port = 0, DatabasePath = database, DevelopmentPassword = Password });
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients * 2 }) { Timeout = TimeSpan.FromSeconds(30) };
        var users = await Task.WhenAll(Enumerable.Range(0, clients).Select(i => SignUp(http, backend.Url, $"bench{i}")));

        var latencies = new List<double>[clients];
        var errors = 0;
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        await Task.WhenAll(Enumerable.Range(0, clients).Select(i => Task.Run(async () =>
        {
            var mine = latencies[i] = new List<double>();
            var (id, token) = users[i];
            for (var round = 0; clock.Elapsed < end; round++)
            {
                var work = $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}_{round}";
                var calls = new Func<Task<bool>>[]
                {
                    () => Archive(http, backend.Url, "/user/archive/save_64k_work", id, token,
                        new { key = "a", version = round + 1, content = $"round {round}", work = "do", work_id = work }),
                    () => Archive(http, backend.Url, "/user/archive/save_64k_work", id, token,
                        new { key = "b", version = round + 1, content = $"round {round}", work = "end", work_id = work }),
                    () => Archive(http, backend.Url, "/user/archive/req_64k", id, token, new { key = "a" }),
                    () => Archive(http, backend.Url, "/user/archive/req_allkey", id, token, new { }),
                    async () => (await http.GetAsync(backend.Url + "/info")).IsSuccessStatusCode,
                };
                foreach (var call in calls)
                {
                    var started = clock.Elapsed.TotalMilliseconds;
                    bool ok;
                    try
                    {
                        ok = await call();
                    }
                    catch (HttpRequestException)
                    {
                        ok = false;
                    }
                    catch (TaskCanceledException)
                    {
                        ok = false;
                    }
                    mine.Add(clock.Elapsed.TotalMilliseconds - started);
                    if (!ok)
                        Interlocked.Increment(ref errors);
                    if (think > TimeSpan.Zero)
                        await Task.Delay(think);
                }
            }
        })));
        var elapsed = clock.Elapsed.TotalSeconds;
        var all = latencies.SelectMany(l => l).ToArray();

        context.Print("clients", clients);
        context.Print("requests", all.Length);
        context.Print("requests_per_s", all.Length / elapsed, "0");
        context.Print("latency_ms_p50", Percentile.Of(all, 50), "0.00");
        context.Print("latency_ms_p99", Percentile.Of(all, 99), "0.00");
        context.Print("errors", errors);
        return 0;
    }

    private static async Task<(long Id, string Token)> SignUp(HttpClient http, string url, string name)
    {
        using var reply = await http.PostAsJsonAsync(url + "/zvn/zvn_user/login/platform_login",
            new { channel_id = 20, data = new { plug = 1, info = new { username = name, password = Password } } });
        reply.EnsureSuccessStatusCode();
        using var body = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        var user = body.RootElement.GetProperty("data").GetProperty("user");
        return (user.GetProperty("user_id").GetInt64(), user.GetProperty("token").GetString());
    }

    private static async Task<bool> Archive(HttpClient http, string url, string route, long id, string token, object data)
    {
        using var reply = await http.PostAsJsonAsync(url + "/zvn_archive/" + route, new { user_id = id, user_token = token, data });
        if (!reply.IsSuccessStatusCode)
            return false;
        using var body = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return body.RootElement.GetProperty("ret").GetString() == "ok";
    }
}
