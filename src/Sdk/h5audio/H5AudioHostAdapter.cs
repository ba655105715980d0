using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ragbrawl.Engine;

namespace Zorvo;

// Hands the audio operations to a mini-game host's own audio as named JSON messages, and takes the host's replies
// as scene messages to the object "_ZORVO_H5_AUDIO". The three hosts differ only in how the cache size is asked.
public abstract class H5AudioHostAdapter : Component, IZorvoH5Audio
{
    public const string OBJECT_NAME = "_ZORVO_H5_AUDIO";

    // Compact, members in the order written, and URLs kept readable: the text goes to a script call, not a page.
    private static readonly JsonSerializerOptions JsonText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    protected IH5AudioVontaToJs _vontaToJs;

    protected static T Create<T>(IH5AudioVontaToJs vontaToJs) where T : H5AudioHostAdapter, new()
    {
        var adapter = new GameObject(OBJECT_NAME).AddComponent<T>();
        adapter._vontaToJs = vontaToJs;
        adapter.Send(H5AudioStrings.INIT, "");
        return adapter;
    }

    public void PreDownloadAudioFiles(List<string> urls, Action success, Action<string> fail)
    {
        var handler = new PreDownloadAudioFilesResultHandler(success, fail);
        Send(H5AudioStrings.PRE_DOWNLOAD_AUDIO_FILES, new JsonObject
        {
            [H5AudioStrings.urls] = Texts(urls),
            [H5AudioStrings.call_back_id] = handler.GetCallBackID(),
        });
    }

    public void PrepareAudioInstance(List<H5AudioPrepareData> arr)
    {
        var options = new JsonArray();
        foreach (var data in arr ?? new List<H5AudioPrepareData>())
            options.Add(new JsonObject { ["url"] = data.url, ["isLong"] = data.isLong });
        Send(H5AudioStrings.PREPARE_AUDIO_INSTANCE, new JsonObject { [H5AudioStrings.options] = options });
    }

    public abstract void GetCacheSizeAsync(Action<long> callback);

    public void ClearCacheAudioFiles(List<string> ignores) =>
        Send(H5AudioStrings.CLEAR_CACHE_AUDIO, new JsonObject { [H5AudioStrings.ignores] = Texts(ignores) });

    public float GetVolume(string url) => _vontaToJs.JS_GetVolume(url);

    public float GetCurrentTime(string url) => _vontaToJs.JS_GetCurrentTime(url);

    public float GetClipLength(string url) => _vontaToJs.JS_GetClipLength(url);

    public void SetVolume(string url, float volume) =>
        Send(H5AudioStrings.SET_VOLUME, new JsonObject { [H5AudioStrings.url] = url, [H5AudioStrings.volume] = (double)volume });

    public void SetLoop(string url, bool loop) =>
        Send(H5AudioStrings.SET_LOOP, new JsonObject { [H5AudioStrings.url] = url, [H5AudioStrings.loop] = loop });

    public void Play(string url) => SendUrl(H5AudioStrings.PLAY, url);

    public void Pause(string url) => SendUrl(H5AudioStrings.PAUSE, url);

    public void Stop(string url) => SendUrl(H5AudioStrings.STOP, url);

    public void Seek(string url, float position) =>
        Send(H5AudioStrings.SEEK, new JsonObject { [H5AudioStrings.url] = url, [H5AudioStrings.position] = (double)position });

    public void Destroy(string url) => SendUrl(H5AudioStrings.DESTROY, url);

    public void PlayBgm(string url) => SendUrl(H5AudioStrings.PLAY_BGM, url);

    public void StopBgm() => Send(H5AudioStrings.STOP_BGM, "");

    // The host's reply {"call_back_id", "success"}; its own reason for a failure is not passed on.
    public void OnPreDownloadAudioFilesCallBack(string json) => Answer(json, reply =>
        new PreDownloadAudioFilesResultHandler.ResultData(reply[H5AudioStrings.success].ToKzBool(), PreDownloadAudioFilesResultHandler.HOST_ERROR));

    protected void SendGetCacheSize(Action<long> callback)
    {
        var handler = new GetCacheSizeResultHandler(callback);
        Send(H5AudioStrings.GET_CACHE_SIZE, new JsonObject { [H5AudioStrings.call_back_id] = handler.GetCallBackID() });
    }

    protected void Send(string method, JsonObject json) => Send(method, json.ToJsonString(JsonText));

    protected void Send(string method, string json) => _vontaToJs.JS_CallMethod(method, json);

    // Runs the handler waiting under the reply's "call_back_id" with the result read from the reply. A reply the host
    // got wrong is logged and dropped; the game goes on.
    protected static void Answer(string json, Func<Dictionary<string, object>, object> result)
    {
        long id;
        object data;
        try
        {
            if (JsonNode.Parse(json) is not JsonObject document) throw new JsonException("not an object");
            var reply = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var (name, value) in document) reply[name] = Plain(value);
            id = reply[H5AudioStrings.call_back_id].ToKzLong();
            data = result(reply);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or ArgumentException or FormatException
            or InvalidCastException or OverflowException or NullReferenceException)
        {
            ZorvoSdk.Log("音频回调无法解析：" + json + " error:" + e.Message);
            return;
        }
        CallBackHandler.Run(id, data);
    }

    private void SendUrl(string method, string url) => Send(method, new JsonObject { [H5AudioStrings.url] = url });

    private static JsonArray Texts(List<string> texts)
    {
        var array = new JsonArray();
        foreach (var text in texts ?? new List<string>()) array.Add(text);
        return array;
    }

    // JSON values as the loose values the reply conversions expect: whole numbers as 64-bit, true and false as bool.
    private static object Plain(JsonNode node) => node?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number when node.AsValue().TryGetValue(out long whole) => whole,
        JsonValueKind.Number => node.GetValue<double>(),
        JsonValueKind.String => node.GetValue<string>(),
        _ => node?.ToJsonString(),
    };
}
