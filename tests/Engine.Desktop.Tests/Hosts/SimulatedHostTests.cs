using Q3SDK;
using Ragbrawl.Engine.Hosting;
using Ragbrawl.Game.Ui;
using Ragbrawl.Hosts;
using Zorvo;

namespace Ragbrawl.Engine.Desktop.Tests.Hosts;

public sealed class SimulatedHostTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("ragbrawl-host").FullName;
    private readonly HeadlessHost _engine = new HeadlessHost().LoadScene(_ => { });
    private readonly List<string> _replies = new();

    public void Dispose()
    {
        Application.Platform = RuntimePlatform.Desktop;
        Q3SDKCallback.IsLogin = false;
        _engine.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    // The game's side as it is: the real channel SDK over the simulated host, each reply recorded from its slot.
    private (HostScreens Screens, Q3SDKInterface Sdk) Android(int channel = 0)
    {
        var screens = HostScreens.Create();
        HostedGame.InstallAndroid(screens, _data, channel);
        _ = SDKManager.Instance;
        var sdk = Q3SDKInterface.Instance;
        sdk.OnLoginSuccess = () => _replies.Add("login");
        sdk.OnSwitchAccount = () => _replies.Add("switch");
        sdk.OnRewardVideo = code => _replies.Add("video:" + code);
        sdk.OnGameArchiveResult = msg => _replies.Add("archive:" + msg);
        sdk.OnBlockedWordsResult = (ok, contains) => _replies.Add($"words:{ok}:{contains}");
        sdk.OnResourceResult = msg => _replies.Add("resource:" + msg);
        return (screens, sdk);
    }

    private void Wait(float seconds) => _engine.StepSeconds(seconds);

    [Fact]
    public void The_android_host_logs_in_after_a_short_delay_with_a_uid()
    {
        var (_, sdk) = Android(channel: 2019);
        sdk.Login();
        Wait(0.1f);
        Assert.Empty(_replies);
        Wait(0.4f);
        Assert.Equal(new[] { "login" }, _replies);
        Assert.Equal(SimulatedAndroidHost.UserId, SDKManager.Instance.GetUid);
        Assert.Equal(2019, sdk.requestChannelValue());
    }

    [Fact]
    public void A_rewarded_video_pays_1_when_watched_to_the_end_and_0_when_closed_early()
    {
        var (screens, sdk) = Android();
        sdk.ShowReward();
        Assert.True(screens.VideoPlaying);
        Assert.False(sdk.getVideoFlag());
        Wait(HostScreens.VideoSeconds + 0.5f);
        sdk.ShowReward();
        Wait(1f);
        screens.CloseAll();
        Wait(0.5f);
        Assert.Equal(new[] { "video:1", "video:0" }, _replies);
        Assert.Equal((2, 1), (screens.VideosShown, screens.VideosRewarded));
    }

    [Fact]
    public void Adverts_and_the_exit_dialog_show_on_the_hosts_screens_and_confirming_quits()
    {
        var (screens, sdk) = Android();
        sdk.ShowBanner("1");
        sdk.ShowInters();
        Assert.True(screens.BannerShown && screens.InterstitialShown);
        sdk.HideBanner();
        Assert.False(screens.BannerShown);
        sdk.Exit();
        Assert.True(screens.ExitDialogShown);
        var quit = screens.GameObject.Transform.FindDeep("Quit").GameObject.GetComponent<Engine.UI.UIButton>();
        quit.OnPointerClick(0);
        Assert.True(_engine.Runtime.QuitRequested);
    }

    [Fact]
    public void The_host_archive_is_kept_in_the_data_folder_and_answered_with_code_12()
    {
        var (_, sdk) = Android();
        sdk.setGameArchive("2", "save_with_underscore");
        sdk.getGameArchive("2");
        sdk.ClearGameArchive("2");
        sdk.getGameArchive("2");
        Wait(0.5f);
        Assert.Equal(new[]
        {
            "archive:{\"gameArchive\":\"save_with_underscore\"}", "archive:{\"gameArchive\":\"save_with_underscore\"}",
            "archive:{\"gameArchive\":\"\"}", "archive:{\"gameArchive\":\"\"}",
        }, _replies);
        Assert.True(File.Exists(Path.Combine(_data, HostArchive.FileName)));
    }

    [Fact]
    public void Blocked_words_game_data_and_reported_events_get_their_answers()
    {
        var (_, sdk) = Android();
        sdk.getBlockedWords("a CHEAT here");
        sdk.getBlockedWords("hello");
        sdk.queryGameData("http://x/q");
        Wait(0.5f);
        Assert.Equal(new[] { "words:True:True", "words:True:False", "resource:{\"url\":\"http://x/q\",\"data\":\"\"}" }, _replies);

        var backend = new VelkSdkInstance(true);
        backend.ShuShuDotEvent("win", "level", 3, EventLevel.Level_1);
        backend.ShuShuDotEvent("lose", "level", 4, EventLevel.Level_1);
        var lines = File.ReadAllLines(Path.Combine(_data, SimulatedAndroidHost.AnalyticsFileName));
        Assert.Equal(new[] { "{\"eventName\":\"win\",\"data\":{\"level\":3},\"level\":1}", "{\"eventName\":\"lose\",\"data\":{\"level\":4},\"level\":1}" }, lines);
    }

    [Fact]
    public void Losing_the_windows_focus_under_the_ios_host_pauses_the_game_and_its_sound_until_it_comes_back()
    {
        HostedGame.Install(HostedGame.IOS, 0, _data);
        _ = new IOSSdkInstance(true);
        Time.TimeScale = 0.5f;
        Application.HasFocus = false;
        try
        {
            Wait(0.1f);
            Assert.Equal(0f, Time.TimeScale);
            Assert.Equal(0f, Audio.AudioListener.Volume);
        }
        finally
        {
            Application.HasFocus = true;
        }
        Wait(0.1f);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(1f, Audio.AudioListener.Volume);
    }

    [Fact]
    public void Without_a_host_a_video_offer_pays_only_when_the_placeholder_is_watched_to_the_end()
    {
        var player = RewardedVideo.Player;
        try
        {
            var screens = HostedGame.Install(null, 0, _data);
            var paid = 0;
            RewardedVideo.Show(() => paid++);
            Assert.Equal(0, paid);
            Wait(1f);
            screens.CloseAll();
            RewardedVideo.Show(() => paid++);
            Wait(HostScreens.VideoSeconds + 0.5f);
            Assert.Equal(1, paid);
            Assert.Equal(RuntimePlatform.Desktop, Application.Platform);
            Assert.False(HostBridge.IsAvailable);
        }
        finally
        {
            RewardedVideo.Player = player;
        }
    }
}
