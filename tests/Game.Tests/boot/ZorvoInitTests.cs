/*
 * Checks the boot sequence of initialisation, login, banner and download, and how the start button
 * and its bar follow it. ScriptedBootSdk answers from queues, succeeds once a queue is empty, and
 * records its calls with their times; GatedContentSource holds the download at a given byte count
 * until Open is called. ZorvoInit's progress is static, so the tests read it only after making
 * their own BootRun.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Delivery.Tests;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Boot.Tests;

public class ZorvoInitTests
{
    [Fact]
    public void A_failed_initialisation_is_retried_after_3_s_then_login_follows()
    {
        using var content = new TempContent();
        var sdk = new ScriptedBootSdk();
        sdk.InitResults.Enqueue(false);
        using var run = new BootRun(content.Delivery(), sdk);
        var log = run.Log;

        run.Host.StepSeconds(3.5f);
        // 3.5 s takes in the retry at 3.0 and stops before another could be due. Login and banner
        // share that time, so they follow a success without a wait.
        Assert.Equal(new[] { "init @0.0", "init @3.0", "login @3.0", "banner Bottom @3.0" }, sdk.Calls);
        // The second filter takes a single character because the login messages begin with either
        // 登陆 or 登录.
        Assert.Equal(new[] { "初始化失败！", "初始化成功！", "登陆成功！" }, log.Messages.Where(m => m.StartsWith("初始化") || m.StartsWith('登')));
        run.StepUntil(() => ZorvoInit.IsLoadAssetSuccess, "the download");
        Assert.Equal(1, ZorvoInit.RetryTime);
    }

    /// <summary>
    /// A failed login goes back to the initialisation, not to the login alone, so the calls come in
    /// pairs: failures at 0, 3 and 6 s, success at 9 s.
    /// </summary>
    [Fact]
    public void Login_failing_three_times_reruns_the_initialisation_each_time_and_the_fourth_attempt_succeeds()
    {
        using var content = new TempContent();
        var sdk = new ScriptedBootSdk();
        foreach (var ok in new[] { false, false, false, true })
            sdk.LoginResults.Enqueue(ok);
        using var run = new BootRun(content.Delivery(), sdk);
        var log = run.Log;

        run.Host.StepSeconds(10f);
        Assert.Equal(new[]
        {
            "init @0.0", "login @0.0", "init @3.0", "login @3.0", "init @6.0", "login @6.0", "init @9.0", "login @9.0",
            "banner Bottom @9.0",
        }, sdk.Calls);
        Assert.Equal(3, log.Messages.Count(m => m == "登录失败！即将重试..."));
        Assert.Equal(3, ZorvoInit.RetryTime);
        run.StepUntil(() => ZorvoInit.IsLoadAssetSuccess, "the download");
    }

    /// <summary>
    /// Both steps draw on one allowance of four attempts: the initialisation fails at 0 s and the
    /// login at 3, 6 and 9 s, which makes four init calls and three logins. The 20 s leave room for
    /// a fifth attempt to show up in the counts.
    /// </summary>
    [Fact]
    public void Four_failures_end_the_attempts_without_banner_or_download_and_tell_the_player_who_may_retry()
    {
        using var content = new TempContent();
        var sdk = new ScriptedBootSdk();
        sdk.InitResults.Enqueue(false);
        foreach (var _ in Enumerable.Range(0, 3))
            sdk.LoginResults.Enqueue(false);
        sdk.LoginResults.Enqueue(true); // reached only by the player's retry
        using var run = new BootRun(content.Delivery(), sdk);
        var log = run.Log;

        run.Boot.OnClickBtnStart(); // pressed while the attempts go on: the bar waits, then gives way to the notice
        run.Host.StepSeconds(20f);
        Assert.Equal(4, sdk.Calls.Count(c => c.StartsWith("init")));
        Assert.Equal(3, sdk.Calls.Count(c => c.StartsWith("login")));
        Assert.DoesNotContain(sdk.Calls, c => c.StartsWith("banner"));
        // The advice to check the network is logged once, when the attempts end, and not with each
        // failure.
        Assert.Equal("登录失败！请检查网络连接!", Assert.Single(log.Messages, m => m.Contains("请检查网络连接")));
        Assert.Null(run.Boot.Handle);
        Assert.Equal((LanguageKeys.LoginFailed, true, false, false), run.Screen);

        run.Boot.OnClickBtnRetry();
        Assert.Equal((null, false, true, true), run.Screen);
        run.StepUntil(() => run.GameplayLoads == 1, "gameplay after the retried login");
        // Counts over both rounds, so the one banner belongs to the retried login.
        Assert.Equal(1, sdk.Calls.Count(c => c.StartsWith("banner")));
    }

    [Fact]
    public void The_bar_follows_the_download_then_shows_100_percent_and_opens_gameplay()
    {
        using var content = new TempContent();
        // Held at 456 of 1000 bytes, the text is cut down to 45%, while the bar keeps the exact
        // share: 800 × 0.456 = 364.8, not the 360 that 45% would give.
        var source = new GatedContentSource(content.Bytes, 456);
        using var run = new BootRun(content.Delivery(source));
        Assert.False(run.BarShown);

        run.Boot.OnClickBtnStart();
        run.StepUntil(() => run.ProgressText == "加载进度：45%", "the download to reach 0.456");
        Assert.True(run.BarShown);
        Assert.Equal(800f * 0.456f, run.Bar.Width, 1);
        Assert.Equal(0, run.GameplayLoads);

        source.Open();
        run.StepUntil(() => run.GameplayLoads == 1, "the gameplay scene");
        Assert.Equal(ZorvoInit.GameplayScene, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Start_before_the_download_has_begun_shows_an_empty_bar_until_the_download_ends()
    {
        using var content = new TempContent();
        // Login gives no answer until HeldLoginSuccess is called, so no download can begin during
        // the first second.
        var sdk = new ScriptedBootSdk { HoldLogin = true };
        using var run = new BootRun(content.Delivery(), sdk);
        run.Boot.OnClickBtnStart();
        run.Host.StepSeconds(1f);
        Assert.Equal((true, "加载进度：0%", 0f, 0), (run.BarShown, run.ProgressText, run.Bar.Width, run.GameplayLoads));

        sdk.HeldLoginSuccess();
        run.StepUntil(() => run.GameplayLoads == 1, "the gameplay scene");
        Assert.Equal("加载进度：100%", run.ProgressText);
    }

    [Fact]
    public void Start_after_the_download_opens_gameplay_at_once_and_a_second_press_does_nothing()
    {
        using var content = new TempContent();
        using var run = new BootRun(content.Delivery());
        run.StepUntil(() => ZorvoInit.IsLoadAssetSuccess, "the download");

        // Both presses come before the step, so one load per press would be counted as 2.
        run.Boot.OnClickBtnStart();
        run.Boot.OnClickBtnStart();
        Assert.False(run.BarShown);
        run.Host.Step();
        Assert.Equal(1, run.GameplayLoads);
    }

    [Fact]
    public void A_second_press_while_the_bar_shows_starts_nothing_new()
    {
        using var content = new TempContent();
        var source = new GatedContentSource(content.Bytes, 100);
        using var run = new BootRun(content.Delivery(source));
        run.Boot.OnClickBtnStart();
        Assert.True(run.BarShown);

        // Hidden by hand, so that the bar can only reappear if something shows it during the three
        // steps.
        run.Boot.imageProgressBack.GameObject.SetActive(false);
        run.Boot.OnClickBtnStart(); // a second progress sequence would show the bar again
        run.Host.Step(3);
        Assert.False(run.BarShown);
        source.Open();
    }

    [Fact]
    public void A_file_whose_hash_does_not_match_fails_the_download_and_gameplay_never_opens()
    {
        using var content = new TempContent();
        // Rewritten before the run is made. The file stays whole and only the expected hash is
        // wrong, so the failure must come from the comparison.
        content.WriteCatalog(new string('0', 64));
        using var run = new BootRun(content.Delivery());
        var log = run.Log;
        run.Boot.OnClickBtnStart();

        run.StepUntil(() => log.Contains("加载资源失败"), "the download to fail");
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error
            && e.Message.StartsWith($"content file {TempContent.FilePath} does not match the catalogue: SHA-256 ")
            && e.Message.Contains($"(expected {new string('0', 64)}, 1000 bytes)"));
        // The earlier press on start is still pending when the download fails; this second would
        // reveal a late load.
        run.Host.StepSeconds(1f);
        Assert.Equal(0, run.GameplayLoads);
        Assert.False(ZorvoInit.IsLoadAssetSuccess);
    }
}
