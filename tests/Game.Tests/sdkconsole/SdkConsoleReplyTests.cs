/*
 * Checks the way back from the host: JSON replies, each with a type and a msg, must change the
 * login state and write the right log lines. Most tests press a button first, because the press
 * installs the handler that later logs the reply. Others cover presses that must send nothing, and
 * the delayed login made by the start component.
 */
using Q3SDK;
using Ragbrawl.Game.SdkConsole;

namespace Ragbrawl.Game.Tests.SdkConsole;

public sealed class SdkConsoleReplyTests
{
    /// <summary>
    /// ConsoleRun starts logged out, so these buttons must stop before they reach the host at all.
    /// </summary>
    [Theory]
    [InlineData("LogoutButton")]
    [InlineData("SwitchAccountButton")]
    public void Logging_out_or_switching_account_while_logged_out_sends_nothing(string button)
    {
        using var run = new ConsoleRun();
        run.Host.Calls.Clear();

        run.Press("LoginPanel", button);

        Assert.Empty(run.Host.Calls);
    }

    [Fact]
    public void Asking_for_a_video_the_host_has_not_ready_sends_and_logs_nothing()
    {
        using var run = new ConsoleRun();
        // The button asks for this flag first, and false makes it give up.
        run.Host.Answers["getVideoFlag"] = false;
        run.Host.Calls.Clear();
        int logged = run.Log.Entries.Count;

        run.Press("AdsPanel", "ShowRewardAD");

        // Only numbered messages have to be absent here; the flag question itself may still appear
        // among the calls.
        Assert.Empty(run.Host.Messages);
        Assert.Equal(logged, run.Log.Entries.Count);
    }

    [Fact]
    public void The_archive_logger_prints_the_reply_and_its_archived_text_directly_after_each_caption()
    {
        using var run = new ConsoleRun();
        run.Press("OtherMethodsPanel", "setGameArchive");

        // The msg is itself JSON packed in a string, hence the escaped quotes. The handler logs it
        // whole and then logs the gameArchive value taken out of it, each with a Chinese and an
        // English caption.
        run.Reply("""{"type":12,"msg":"{\"gameArchive\":\"abc\"}"}""");

        var lines = run.Log.Messages.ToList();
        Assert.Contains("游戏数据{\"gameArchive\":\"abc\"}", lines);
        Assert.Contains("Game data{\"gameArchive\":\"abc\"}", lines);
        Assert.Contains("存档数据abc", lines);
        Assert.Contains("archived dataabc", lines);
    }

    /// <summary>
    /// In type 13 the msg holds two flags joined by an underscore: first whether the query worked,
    /// then whether sensitive words were found. So "true_false" is logged as True and then False.
    /// </summary>
    [Theory]
    [InlineData("""{"type":7,"msg":"1"}""", "激励视频播放成功")]
    [InlineData("""{"type":7,"msg":"0"}""", "激励视频播放失败")]
    [InlineData("""{"type":8,"msg":"https://example.test/data"}""", "URL address:：https://example.test/data")]
    [InlineData("""{"type":13,"msg":"true_false"}""", "查询是否成功：True      是否包括敏感词：False")]
    [InlineData("""{"type":13,"msg":"false_true"}""", "Query results：False      Include sensitive words：True")]
    public void The_slot_handlers_set_by_the_buttons_log_the_host_replies_exactly(string reply, string line)
    {
        using var run = new ConsoleRun();
        // The three presses set the handlers for types 7, 8 and 13 in turn, so that each row finds
        // its own in place.
        run.Press("AdsPanel", "ShowRewardAD");
        run.Press("OtherMethodsPanel", "getQueryGameDateURL");
        run.Press("OtherMethodsPanel", "getBlockedWords");

        run.Reply(reply);

        Assert.Contains(line, run.Log.Messages);
    }

    [Fact]
    public void The_start_component_logs_in_half_a_second_after_start_and_survives_the_move_to_the_main_screen()
    {
        using var run = new ConsoleRun();
        // Stopping at 0.8 of the delay and going on to 1.2 brackets the moment of login without
        // relying on an exact frame.
        run.Engine.StepSeconds(FirstIn.LoginDelay * 0.8f);
        Assert.DoesNotContain("1:", run.Host.Messages);

        run.Engine.StepSeconds(FirstIn.LoginDelay * 0.4f);
        Assert.Equal(["1:"], run.Host.Messages);

        // Type 2 reports a successful login and is what sets IsLogin; sending the request alone
        // does not.
        run.Reply("""{"type":2,"msg":"player-7"}""");
        Assert.True(Q3SDKCallback.IsLogin);
        Assert.Contains("Login successful, enter the game...", run.Log.Messages);

        run.Press("UI Root", "BackMainPanel");
        run.Engine.Step();
        // The start object has to outlive the scene change, so it can still be found on the main
        // screen.
        Assert.NotNull(Engine.GameObject.Find(FirstIn.ObjectName));
        run.Reply("""{"type":2,"msg":"player-7"}""");
        // Both screens may log lines with this beginning, so the last one is taken, and it must
        // match exactly.
        Assert.Equal("登录成功！", run.Log.Messages.Last(m => m.StartsWith("登录成功", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("""{"type":9,"msg":""}""", "Account logout succeeded")]
    [InlineData("""{"type":10,"msg":""}""", "Account switching succeeded")]
    public void Logging_out_or_switching_account_on_the_host_clears_the_login_with_an_error_line(string reply, string line)
    {
        using var run = new ConsoleRun();
        // Set by hand, so that the reply has a login to clear without a full login first.
        Q3SDKCallback.IsLogin = true;

        run.Reply(reply);

        Assert.False(Q3SDKCallback.IsLogin);
        // The level is checked too: these lines are logged as errors although they report success.
        Assert.Contains(run.Log.Entries, e => e.Message == line && e.Level == Engine.LogLevel.Error);
    }
}
