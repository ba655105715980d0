/*
 * Drives the boot scene through failing deliveries and checks the screen, the log, the cache and
 * the number of gameplay loads. Serve turns a fault's name into the loopback server's behaviour,
 * and the server tests pass its address to an HttpContentSource with the Short limits; the install
 * test spoils files on disk and needs no server. Presses on the notice come after a StepUntil has
 * seen it, because what the buttons do depends on that state. A fault's name ties its table row to
 * a switch case, so the two must be renamed together.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game.Delivery;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Boot.Tests;

// Every way the content can fail, each ending with the boot screen's notice and retry, then either the game's own
// content played (a server failed) or the content as asked for once the fault is mended.
public class ContentFaultTests
{
    // Short enough that a stalled server fails within a test, long enough for a loaded machine's loopback.
    private static readonly DownloadLimits Short = new(0.5f, 1024);

    // Each fault and what the log says of it.
    public static TheoryData<string, string> ServerFaults => new()
    {
        { "404", "404 Not Found" },
        { "500", "500 Internal Server Error" },
        { "refused", "refused" },
        { "wrong bytes", "does not match the catalogue" },
        { "cut short", ", 400 bytes (expected" },
        { "too long", "Response larger than 1000 bytes" },
        { "too long, unannounced", "Response larger than 1000 bytes" },
        { "stalled", "Request stalled: fewer than 512 bytes in 0.5 s" },
        { "trickling", "Request stalled: fewer than 512 bytes in 0.5 s" },
    };

    // Serves the fault and returns the content address.
    private static string Serve(LoopbackFileServer server, TempContent content, string fault)
    {
        var bytes = content.Bytes;
        var path = TempContent.FilePath;
        switch (fault)
        {
            // Nothing is registered for the path, and the server's answer to an unknown path is
            // the fault.
            case "404": break;
            case "500": server.Fail(path, 500); break;
            // Leaves early with the address of a port where the test starts no server, so the
            // connection itself fails.
            case "refused": return $"http://127.0.0.1:{LoopbackFileServer.FreePort()}/";
            // Flipping every bit keeps the length right, so only the hash can give the fault away.
            case "wrong bytes": server.Add(path, bytes.Select(b => (byte)~b).ToArray()); break;
            case "cut short": server.Add(path, bytes[..400]); break;
            // 2 << 20 adds 2,097,152 zero bytes, far past the 1000 that the log names as the
            // limit.
            case "too long": server.Add(path, [.. bytes, .. new byte[2 << 20]]); break;
            case "too long, unannounced": server.Trickle(path, [.. bytes, .. new byte[2 << 20]], int.MaxValue, TimeSpan.Zero); break;
            // Short allows 0.5 s at 1024 bytes a second, hence the 512 bytes in the log. Here 400
            // arrive and then nothing more, which stays below that.
            case "stalled": server.Trickle(path, bytes, 400, Timeout.InfiniteTimeSpan); break;
            // Data keeps coming here, but too slowly to reach 512 bytes in the half second, so a
            // limit on silence alone would miss it.
            case "trickling": server.Trickle(path, bytes, 0, TimeSpan.FromMilliseconds(20)); break;
        }
        return server.BaseUrl;
    }

    /// <summary>
    /// Start is pressed twice: during the download, and again on the notice. The single load
    /// counted at the end shows that the first press did not open gameplay by itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServerFaults))]
    public void A_server_fault_shows_the_notice_and_retry_and_start_plays_the_game_s_own_content(string fault, string logged)
    {
        // Disposal runs in reverse order, so the run ends before the server, and the server before
        // the temporary files.
        using var content = new TempContent();
        using var server = new LoopbackFileServer();
        var delivery = content.Delivery(new HttpContentSource(Serve(server, content, fault), Short));
        using var run = new BootRun(delivery);
        GameContent.Delivery = delivery; // as the game sets it for --content-url
        run.Boot.OnClickBtnStart();

        run.StepUntil(() => run.NoticeShown, "the notice");
        // Screen reads as the notice's key, then whether retry, start and the bar are shown.
        Assert.Equal((LanguageKeys.ContentFallback, true, true, false), run.Screen);
        // Case is ignored, so "refused" also matches a system message that capitalises it.
        Assert.Contains(run.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message.StartsWith($"content file {TempContent.FilePath} ", StringComparison.Ordinal) && e.Message.Contains(logged, StringComparison.OrdinalIgnoreCase));
        Assert.Contains(run.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("trying the game's own content", StringComparison.Ordinal));
        // The cache directory may not exist yet, and GetFiles would throw on it, so a missing one
        // counts as empty.
        Assert.Empty(Directory.Exists(content.Cache) ? Directory.GetFiles(content.Cache, "*", SearchOption.AllDirectories) : []);
        Assert.True(GameContent.Delivery.IsLocal, "the game goes on with its own content");

        run.Boot.OnClickBtnStart();
        // One step is all the load gets, so the game's own content must need no further wait after
        // the press.
        run.Host.Step();
        Assert.Equal(1, run.GameplayLoads);
    }

    /// <summary>
    /// The address stays the same and only the file is added, so success shows that retry asks the
    /// server anew. Start is not pressed here: retry alone brings back the bar and leads on to
    /// gameplay.
    /// </summary>
    [Fact]
    public void Retry_after_a_server_fault_fetches_from_the_server_again_and_opens_gameplay()
    {
        using var content = new TempContent();
        using var server = new LoopbackFileServer();
        using var run = new BootRun(content.Delivery(new HttpContentSource(Serve(server, content, "404"), Short)));
        run.StepUntil(() => run.NoticeShown, "the notice");

        server.Add(TempContent.FilePath, content.Bytes); // mended
        run.Boot.OnClickBtnRetry();
        Assert.Equal((null, false, true, true), run.Screen);
        run.StepUntil(() => run.GameplayLoads == 1, "the gameplay scene");
        Assert.Equal(content.Bytes, File.ReadAllBytes(Path.Combine(content.Cache, TempContent.FilePath)));
    }

    /// <summary>
    /// These texts are matched with their case. Both file rows expect the hash check's message: a
    /// damaged file has its hash after "SHA-256", a missing one the word "missing".
    /// </summary>
    public static TheoryData<string, string> LocalFaults => new()
    {
        { "damaged file", $"content file {TempContent.FilePath} does not match the catalogue: SHA-256 " },
        { "missing file", $"content file {TempContent.FilePath} does not match the catalogue: SHA-256 missing" },
        { "labels null", "the content catalogue's labels are null" },
        { "file list null", "content label 'SceneAsset' lists null instead of files" },
        { "null entry", "content label 'SceneAsset' holds a null entry" },
        { "missing field", "sha256" },
        { "not json", "unreadable" },
        { "null catalogue", "the content catalogue is null" },
        { "no such label", "content label 'SceneAsset' is not in the catalogue" },
    };

    // A damaged install (no server to fall back from): the notice and retry only; mended, retry plays.
    [Theory]
    [MemberData(nameof(LocalFaults))]
    public void A_damaged_install_or_catalogue_shows_the_notice_with_retry_and_no_start_until_mended(string fault, string logged)
    {
        using var content = new TempContent();
        var file = Path.Combine(content.Root, TempContent.FilePath);
        // Read before the switch spoils the catalogue, so that it can be written back for the
        // retry.
        var good = File.ReadAllText(content.CatalogFile);
        // A complete entry for the "null entry" case, so that the null after it is the only thing
        // wrong with the list.
        var entry = $"{{\"path\":\"{TempContent.FilePath}\",\"size\":1000,\"sha256\":\"{new string('0', 64)}\"}}";
        switch (fault)
        {
            // 1000 zero bytes match the real file's size, which leaves the hash to tell them
            // apart.
            case "damaged file": File.WriteAllBytes(file, new byte[1000]); break;
            case "missing file": File.Delete(file); break;
            case "labels null": File.WriteAllText(content.CatalogFile, "{\"labels\":null}"); break;
            case "file list null": File.WriteAllText(content.CatalogFile, "{\"labels\":{\"SceneAsset\":null}}"); break;
            case "null entry": File.WriteAllText(content.CatalogFile, $"{{\"labels\":{{\"SceneAsset\":[{entry},null]}}}}"); break;
            case "missing field": File.WriteAllText(content.CatalogFile, $"{{\"labels\":{{\"SceneAsset\":[{{\"path\":\"a\",\"size\":1}}]}}}}"); break;
            case "not json": File.WriteAllText(content.CatalogFile, "{\"labels\":"); break;
            case "null catalogue": File.WriteAllText(content.CatalogFile, "null"); break;
            case "no such label": File.WriteAllText(content.CatalogFile, "{\"labels\":{}}"); break;
        }
        // Made after the switch, so the damage is there from the first read.
        using var run = new BootRun(content.Delivery());
        run.Boot.OnClickBtnStart();

        run.StepUntil(() => run.NoticeShown, "the notice");
        Assert.Equal((LanguageKeys.ContentFailed, true, false, false), run.Screen);
        Assert.Contains(run.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(logged, StringComparison.Ordinal));
        // Start was pressed before the failure; the extra half second would reveal that press
        // opening gameplay behind the notice.
        run.Host.StepSeconds(0.5f);
        Assert.Equal(0, run.GameplayLoads);

        // Both files are restored whichever one was spoiled, so one repair serves every row. The
        // same run must then read them again.
        File.WriteAllText(content.CatalogFile, good);
        File.WriteAllBytes(file, content.Bytes);
        run.Boot.OnClickBtnRetry();
        run.StepUntil(() => run.GameplayLoads == 1, "the gameplay scene");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_and_the_gamepad_reach_retry_and_start(bool gamepad)
    {
        using var content = new TempContent();
        using var server = new LoopbackFileServer();
        using var run = new BootRun(content.Delivery(new HttpContentSource(Serve(server, content, "404"), Short)));
        Input.SetGamepadConnected(gamepad);
        var keys = GameObject.Find("BootUI").GetComponent<BootKeys>();
        run.StepUntil(() => run.NoticeShown, "the notice");
        // The focus is read a step after the notice appears, which gives BootKeys a frame to
        // settle on a button.
        run.Host.Step();
        Assert.Equal("BtnStart", keys.Focused.GameObject.Name);

        Tap(run, gamepad, Key.Down, GamepadButton.DpadDown);
        Assert.Equal("BtnRetry", keys.Focused.GameObject.Name);
        Tap(run, gamepad, Key.Enter, GamepadButton.South);
        Assert.Contains("content retried from " + server.BaseUrl, run.Log.Messages);

        // The server still has no file, so the retry meets the same 404 and the focus is back on
        // BtnStart.
        run.StepUntil(() => run.NoticeShown, "the notice again");
        run.Host.Step();
        Assert.Equal("BtnStart", keys.Focused.GameObject.Name);
        Tap(run, gamepad, Key.Enter, GamepadButton.South);
        Assert.Equal(1, run.GameplayLoads);
        // The gamepad's state is static and would carry over to later tests.
        Input.SetGamepadConnected(false);
    }

    /// <summary>
    /// Holds the key or button for one step and releases it for another, so a frame sees each
    /// change and the next tap counts as a new press.
    /// </summary>
    private static void Tap(BootRun run, bool gamepad, Key key, GamepadButton button)
    {
        if (gamepad) Input.SetButton(button, true);
        else Input.SetKey(key, true);
        run.Host.Step();
        if (gamepad) Input.SetButton(button, false);
        else Input.SetKey(key, false);
        run.Host.Step();
    }
}
