/*
 * Checks the message protocol between the C# audio adapters and the script side. An operation
 * becomes a method name plus compact JSON, which RecordingScriptSide stores in Calls. Replies that
 * come later arrive through SceneManager.SendMessage on the object named _ZORVO_H5_AUDIO and find
 * their callback by call_back_id. Start builds the host, the recorder and the adapter, and each
 * caller disposes the host. The last test covers the facade over the engine service instead.
 */
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class AudioHostProtocolTests
{
    private static (HeadlessHost Host, RecordingScriptSide Script, H5AudioHostAdapter Adapter) Start(Func<IH5AudioVontaToJs, H5AudioHostAdapter> create)
    {
        var host = new HeadlessHost();
        // An empty scene has to exist before the adapter is created, since replies reach it as a
        // named object in the scene.
        host.LoadScene(_ => { });
        var script = new RecordingScriptSide();
        return (host, script, create(script));
    }

    public static TheoryData<string> Hosts => new() { "oppo", "vivo", "wechat" };

    private static H5AudioHostAdapter Create(string name, IH5AudioVontaToJs script) => name switch
    {
        "oppo" => OppoH5Audio.CreateInstance(script),
        "vivo" => VivoH5Audio.CreateInstance(script),
        _ => WechatH5Audio.CreateInstance(script),
    };

    [Theory]
    [MemberData(nameof(Hosts))]
    public void Every_operation_is_one_named_message_with_its_compact_json(string hostName)
    {
        var (host, script, audio) = Start(s => Create(hostName, s));
        // The tuple holds the host, so this line is what disposes it at the end of the test.
        using var _ = host;
        const string Url = "https://cdn.example/a b/song.mp3?x=1&y=2";

        audio.PrepareAudioInstance(new List<H5AudioPrepareData> { new(Url, true), new("b.wav", false) });
        // A null list goes out as an empty array, so the script side needn't handle a missing
        // member.
        audio.ClearCacheAudioFiles(null);
        audio.ClearCacheAudioFiles(new List<string> { "a.mp3" });
        audio.SetVolume(Url, 0.5f);
        // 0.3 has no exact float form, and the value is written as a double, which shows the
        // float's error as 0.30000001192092896. 0.5 is exact and stays short.
        audio.SetVolume("a", 0.3f);
        audio.SetLoop("a", true);
        audio.Play("a");
        audio.Pause("a");
        audio.Stop("a");
        audio.Seek("a", 1.5f);
        audio.Destroy("a");
        audio.PlayBgm("a");
        audio.StopBgm();

        // INIT comes from creating the adapter, before any operation. Messages without arguments
        // carry an empty string, not "{}". The URL keeps its "&", so the JSON writer must not
        // escape it.
        Assert.Equal(new (string, string)[]
        {
            ("INIT", ""),
            ("PREPARE_AUDIO_INSTANCE", $"{{\"options\":[{{\"url\":\"{Url}\",\"isLong\":true}},{{\"url\":\"b.wav\",\"isLong\":false}}]}}"),
            ("CLEAR_CACHE_AUDIO", "{\"ignores\":[]}"),
            ("CLEAR_CACHE_AUDIO", "{\"ignores\":[\"a.mp3\"]}"),
            ("SET_VOLUME", $"{{\"url\":\"{Url}\",\"volume\":0.5}}"),
            ("SET_VOLUME", "{\"url\":\"a\",\"volume\":0.30000001192092896}"),
            ("SET_LOOP", "{\"url\":\"a\",\"loop\":true}"),
            ("PLAY", "{\"url\":\"a\"}"),
            ("PAUSE", "{\"url\":\"a\"}"),
            ("STOP", "{\"url\":\"a\"}"),
            ("SEEK", "{\"url\":\"a\",\"position\":1.5}"),
            ("DESTROY", "{\"url\":\"a\"}"),
            ("PLAY_BGM", "{\"url\":\"a\"}"),
            ("STOP_BGM", ""),
        }, script.Calls);
        Assert.Equal("_ZORVO_H5_AUDIO", audio.Name);
        // Getters return the script side's value directly, with no reply message to wait for.
        Assert.Equal((0.5f, 1.25f, 9f), (audio.GetVolume("a"), audio.GetCurrentTime("a"), audio.GetClipLength("a")));
    }

    [Fact]
    public void Pre_downloads_carry_consecutive_ids_and_replies_in_either_order_reach_their_own_callbacks_once()
    {
        var (host, script, audio) = Start(OppoH5Audio.CreateInstance);
        using var _ = host;
        var heard = new List<string>();
        audio.PreDownloadAudioFiles(new List<string> { "1.mp3" }, () => heard.Add("first ok"), e => heard.Add("first " + e));
        // The first id is read from the message because the starting number isn't fixed; the test
        // relies just on the next one being larger by 1.
        long first = long.Parse(System.Text.RegularExpressions.Regex.Match(script.Last.Json, "\"call_back_id\":(\\d+)").Groups[1].Value);
        audio.PreDownloadAudioFiles(new List<string> { "2.mp3", "3.mp3" }, () => heard.Add("second ok"), e => heard.Add("second " + e));
        Assert.Equal($"{{\"urls\":[\"2.mp3\",\"3.mp3\"],\"call_back_id\":{first + 1}}}", script.Last.Json);

        // The second request is answered first, so matching by arrival order would call the wrong
        // callback.
        SceneManager.SendMessage("_ZORVO_H5_AUDIO", "OnPreDownloadAudioFilesCallBack", $"{{\"call_back_id\":{first + 1},\"success\":false}}");
        SceneManager.SendMessage("_ZORVO_H5_AUDIO", "OnPreDownloadAudioFilesCallBack", $"{{\"call_back_id\":{first},\"success\":true}}");
        // This id was used up by the reply before it, so the repeat is ignored.
        SceneManager.SendMessage("_ZORVO_H5_AUDIO", "OnPreDownloadAudioFilesCallBack", $"{{\"call_back_id\":{first},\"success\":false}}");
        // Cut-off JSON, a string where a bool belongs, an array instead of an object, and a
        // missing id: none may throw or reach a callback.
        foreach (var garbled in new[] { "{\"call_back_id\":\"" + first, $"{{\"call_back_id\":{first + 1},\"success\":\"yes\"}}", "[]", "{\"success\":true}" })
            SceneManager.SendMessage("_ZORVO_H5_AUDIO", "OnPreDownloadAudioFilesCallBack", garbled);

        Assert.Equal(new[] { "second js 端发生错误，请留意console 信息", "first ok" }, heard);
    }

    [Theory]
    [InlineData("oppo")]
    [InlineData("wechat")]
    public void Oppo_and_wechat_answer_the_cache_size_before_returning(string hostName)
    {
        var (host, script, audio) = Start(s => Create(hostName, s));
        using var _ = host;
        long size = -1;
        audio.GetCacheSizeAsync(s => size = s);
        // No reply was sent, so the size came back within the call itself.
        Assert.Equal(4096, size);
        audio.GetCacheSizeAsync(null);
        // The one recorded message is INIT, so neither size request used the message channel, and
        // the null callback was accepted.
        Assert.Single(script.Calls);
    }

    [Fact]
    public void Vivo_answers_the_cache_size_only_when_its_reply_arrives()
    {
        var (host, script, audio) = Start(VivoH5Audio.CreateInstance);
        using var _ = host;
        long size = -1;
        audio.GetCacheSizeAsync(s => size = s);
        Assert.Equal("GET_CACHE_SIZE", script.Last.Method);
        // Cuts off the fixed start and the closing brace, which leaves the id digits.
        var id = script.Last.Json["{\"call_back_id\":".Length..^1];
        Assert.Equal(-1, size);

        // The size is larger than an int can hold (2147483647), so it has to be read as a long.
        SceneManager.SendMessage("_ZORVO_H5_AUDIO", "OnGetCacheSizeCallBack", $"{{\"call_back_id\":{id},\"size\":123456789012}}");
        Assert.Equal(123456789012, size);
    }

    [Fact]
    public void The_facade_forwards_to_the_engine_service_and_names_each_missing_script_function()
    {
        var data = Path.Combine(Path.GetTempPath(), $"ragbrawl-h5facade-{Guid.NewGuid():N}");
        var saved = Application.PersistentDataPath;
        // Set before Instance is first used, because the service creates its cache folder under
        // this path.
        Application.PersistentDataPath = data;
        try
        {
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes the folder.
            using var host = new HeadlessHost();
            host.LoadScene(_ => { });
            var audio = ZorvoH5Audio.Instance;
            Assert.Same(audio, ZorvoH5Audio.Instance);
            Assert.NotNull(GameObject.Find("ZorvoH5AudioVonta"));
            Assert.True(Directory.Exists(Path.Combine(data, "_zorvo_h5_audio")));
            // Asking about an unknown URL gives defaults, -1 for length and 1 for volume, and
            // doesn't throw.
            Assert.Equal(-1f, audio.GetClipLength("http://127.0.0.1:1/x.wav"));
            Assert.Equal(1f, audio.GetVolume("http://127.0.0.1:1/x.wav"));

            // Wrapped in lambdas so that each call throws inside its own assertion. The messages
            // name the absent script function, which tells a maintainer which binding to look for.
            var missing = new Action[]
            {
                () => audio.JS_GetVolume("a"), () => audio.JS_GetCurrentTime("a"), () => audio.JS_GetClipLength("a"),
                () => audio.JS_GetCacheSize(), () => audio.JS_CallMethod("PLAY", "{}"),
            };
            Assert.Equal(
                new[] { "找不到：ZorvoH5Audio_GetVolume", "找不到：ZorvoH5Audio_GetCurrentTime", "找不到：ZorvoH5Audio_GetClipLength", "找不到：ZorvoH5Audio_GetCacheSize", "找不到：ZorvoH5Audio_CallMethod" },
                missing.Select(call => Assert.ThrowsAny<Exception>(call).Message));
        }
        finally
        {
            Application.PersistentDataPath = saved;
            Directory.Delete(data, true);
        }
    }
}
