/*
 * Checks the on-screen log of the SDK console: failures appear in their own colour, the view
 * follows the newest line, and lines outlive a change of screen. ConsoleRun supplies the engine,
 * the recording host and the button presses.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.SdkConsole;

namespace Ragbrawl.Game.Tests.SdkConsole;

public sealed class LogPanelTests
{
    /// <summary>
    /// Looks the panel up afresh on each call, since a screen change replaces it; Single also fails
    /// if the scene holds two.
    /// </summary>
    private static LogPanel Panel() => SceneManager.ActiveScene.RootObjects
        .SelectMany(r => r.GetComponentsInChildren<LogPanel>()).Single();

    [Fact]
    public void A_host_that_fails_shows_as_a_red_line_at_the_bottom_of_the_log_and_the_console_keeps_running()
    {
        using var run = new ConsoleRun();
        run.Host.Fails = true;

        // Both presses fail; the second one's line, with code 14, proves the console still works
        // after the first.
        run.Press("AdsPanel", "ShowBannerAD");
        run.Press("AdsPanel", "HideBannerAD");

        var last = Panel().Labels[^1];
        Assert.Equal($"{Q3SDK.HostWire.SendMethod}(14) failed: host gone", last.Text);
        Assert.Equal(LogPanel.ErrorColor, last.Color);
        Assert.Equal(Ragbrawl.Game.Ui.UiKit.Text, Panel().Labels[0].Color);
    }

    [Fact]
    public void The_log_follows_its_newest_line_once_the_lines_overflow_and_keeps_what_it_carried_over_a_screen_change()
    {
        using var run = new ConsoleRun();
        for (int i = 0; i < 40; i++) Log.Info("line " + i);
        run.Engine.Step();

        var panel = Panel();
        var newest = panel.Labels[^1];
        // Adding the parent's offset turns the label's position into one relative to the panel.
        float bottomInView = newest.Transform.Parent.LocalPosition.Y + newest.Transform.LocalPosition.Y;
        Assert.Equal("line 39", newest.Text);
        // The view is centred on 0, so its bottom edge is at minus half the height. For a height
        // of 400 the newest line must lie between -200 and 0.
        Assert.InRange(bottomInView, -panel.GetComponent<Engine.UI.UIPanel>().ClipSize.Y / 2f, 0f);

        run.Press("UI Root", "BackMainPanel");
        run.Engine.Step();
        Assert.Contains(Panel().Labels, l => l.Text == "line 39");
    }
}
