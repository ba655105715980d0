/*
 * Checks that cloud saves survive by keeping a local record of every write and comparing it with
 * what the backend returns. The run goes through four phases that share one clock: wait for the
 * login, write and sync, sync until nothing is pending, then read each key back. Everything
 * advances through the local Step function, so SDK callbacks and waiting loops depend on it being
 * called.
 */
using System.Diagnostics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;
using Zorvo;

namespace Ragbrawl.Game.Tools;

// A player's client against a running backend, in real time: it writes entries at random times, syncs every second,
// then waits until everything is synced and checks that the backend holds exactly the last written version of
// every key. Kill and restart the backend while it runs: failed works are retried, and nothing may be lost.
[Command("sim archive-sync", "cloud saves against --backend URL: random writes, syncs, and a check that nothing was lost")]
public sealed class ArchiveSyncSim : ICommand
{
    /// <summary>
    /// Few keys make repeated overwrites likely, so the check covers newer versions replacing older
    /// ones.
    /// </summary>
    private const int Keys = 16;

    public int Run(CommandContext context)
    {
        var url = context.Option("--backend");
        if (url == null)
        {
            Console.Error.WriteLine("ragbrawl: sim archive-sync needs --backend URL (start one with dotnet run --project src/Backend)");
            return 2;
        }
        var seconds = context.IntOption("--seconds", 20);
        var writesPerSecond = context.IntOption("--writes-per-second", 10);
        var settle = context.IntOption("--settle-seconds", 60);
        var draws = new RandomSource(context.IntOption("--seed", 1));
        NetworkSettings.UseBackend(url);
        Log.ToConsole = false;

        using var host = new HeadlessHost(rethrowExceptions: true);
        host.LoadScene(_ => { });
        var clock = Stopwatch.StartNew();
        var sdk = ZorvoSdk.Instance;
        // Advances one frame, then sleeps briefly so that the waiting loops do not spin at full
        // speed.
        void Step()
        {
            host.Step();
            Thread.Sleep(1);
        }
        // The archive is null until the login has succeeded; the settle time also limits this
        // wait.
        while (sdk.BackendArchive == null && clock.Elapsed.TotalSeconds < settle)
            Step();
        if (sdk.BackendArchive == null)
        {
            Console.Error.WriteLine($"ragbrawl: no development login at {url}");
            return 1;
        }
        var archive = sdk.BackendArchive;

        // The expected state: the last version and content written for each key.
        var written = new Dictionary<string, (long Version, string Content)>();
        var syncs = 0;
        var durations = new List<double>();
        var began = 0.0;
        // The begin time is kept in one variable, so each duration runs from the latest begin
        // event to the end event.
        ZorvoSdk.OnCloudArchiveSyncBeginEvent += () => began = clock.Elapsed.TotalMilliseconds;
        ZorvoSdk.OnCloudArchiveSyncEndEvent += () =>
        {
            syncs++;
            durations.Add(clock.Elapsed.TotalMilliseconds - began);
        };

        var writes = 0;
        var lastSync = 0.0;
        var start = clock.Elapsed.TotalSeconds;
        var nextWrite = start;
        while (clock.Elapsed.TotalSeconds - start < seconds)
        {
            if (clock.Elapsed.TotalSeconds >= nextWrite)
            {
                // Gaps are drawn between 0 and twice the mean: at 10 writes per second, from 0 to
                // 0.2 s, averaging 0.1 s. Adding to the planned time rather than the current one
                // lets late writes catch up, one per pass.
                nextWrite += draws.Range(0f, 2f / Math.Max(1, writesPerSecond));
                var key = $"slot{draws.Range(0, Keys)}";
                // A key's first write is version 1, and each later one is one higher.
                var version = (written.TryGetValue(key, out var old) ? old.Version : 0) + 1;
                var content = $"{key} v{version} " + new string((char)('a' + draws.Range(0, 26)), draws.Range(1, 200));
                sdk.CloudArchive_SetData(key, version, content);
                written[key] = (version, content);
                writes++;
            }
            if (clock.Elapsed.TotalSeconds - lastSync >= 1)
            {
                sdk.CloudArchive_UploadSync();
                lastSync = clock.Elapsed.TotalSeconds;
            }
            Step();
        }

        // Writing stops; syncing goes on (retrying through a backend outage) until nothing waits.
        var settleStart = clock.Elapsed.TotalSeconds;
        // Entries still waiting when the settle time ends are left as they are and reported as
        // unsynced_at_end.
        while (archive.Modifies.Count > 0 && clock.Elapsed.TotalSeconds - settleStart < settle)
        {
            if (clock.Elapsed.TotalSeconds - lastSync >= 1)
            {
                sdk.CloudArchive_UploadSync();
                lastSync = clock.Elapsed.TotalSeconds;
            }
            Step();
        }

        var checkedKeys = 0;
        var lost = 0;
        foreach (var (key, last) in written)
        {
            CloudArchiveGetDateResult? read = null;
            string error = null;
            sdk.CloudArchive_GetData(key, r => read = r, e => error = e);
            // Each key gets its own 30 seconds.
            var deadline = clock.Elapsed.TotalSeconds + 30;
            while (read == null && error == null && clock.Elapsed.TotalSeconds < deadline)
                Step();
            checkedKeys++;
            // A read that failed or timed out leaves no result and counts as lost, just like a
            // wrong version or content.
            if (read is not { } stored || stored.Version != last.Version || stored.Content != last.Content)
                lost++;
        }

        context.Print("writes", writes);
        context.Print("syncs", syncs);
        context.Print("keys_checked", checkedKeys);
        context.Print("unsynced_at_end", archive.Modifies.Count);
        context.Print("lost", lost);
        context.Print("sync_ms_p99", Percentile.Of(durations, 99), "0.0");
        // Only lost keys decide the exit code; entries left unsynced do not by themselves.
        return lost == 0 ? 0 : 1;
    }
}
