using Zorvo;

namespace Ragbrawl.Sdk.Tests;

// Plays a mini-game host's script side: records every call and answers the getters with set values.
internal sealed class RecordingScriptSide : IH5AudioVontaToJs
{
    public readonly List<(string Method, string Json)> Calls = new();
    public long CacheSize = 4096;

    public float JS_GetVolume(string url) => 0.5f;
    public float JS_GetCurrentTime(string url) => 1.25f;
    public float JS_GetClipLength(string url) => 9f;
    public long JS_GetCacheSize() => CacheSize;
    public void JS_CallMethod(string method, string json) => Calls.Add((method, json));

    public (string Method, string Json) Last => Calls[^1];
}
