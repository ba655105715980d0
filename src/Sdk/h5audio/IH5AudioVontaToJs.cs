namespace Zorvo;

// Calls into a mini-game host's script side.
public interface IH5AudioVontaToJs
{
    float JS_GetVolume(string url);
    float JS_GetCurrentTime(string url);
    float JS_GetClipLength(string url);
    long JS_GetCacheSize();
    void JS_CallMethod(string method, string json);
}
