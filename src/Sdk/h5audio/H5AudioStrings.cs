/*
 * Supplies the text H5AudioHostAdapter uses to build messages for the host and to read its
 * replies. Upper-case constants are the method names given to JS_CallMethod; lower-case ones are
 * JSON member names. The host matches on the same text, so a value can change only together with
 * the host's side.
 */
namespace Zorvo;

// The host audio protocol's vocabulary: member names and method names, each equal to its own name.
public static class H5AudioStrings
{
    public const string urls = "urls";
    /// <summary>
    /// Carries a handler's id out and back; Answer uses it to find the handler to run.
    /// </summary>
    public const string call_back_id = "call_back_id";
    public const string success = "success";
    public const string error = "error";
    public const string options = "options";
    public const string url = "url";
    public const string position = "position";
    public const string loop = "loop";
    public const string volume = "volume";
    public const string ignores = "ignores";
    public const string size = "size";

    public const string INIT = "INIT";
    public const string PRE_DOWNLOAD_AUDIO_FILES = "PRE_DOWNLOAD_AUDIO_FILES";
    public const string PREPARE_AUDIO_INSTANCE = "PREPARE_AUDIO_INSTANCE";
    public const string SET_VOLUME = "SET_VOLUME";
    public const string SET_LOOP = "SET_LOOP";
    public const string PLAY = "PLAY";
    public const string STOP = "STOP";
    public const string PAUSE = "PAUSE";
    public const string SEEK = "SEEK";
    public const string DESTROY = "DESTROY";
    public const string PLAY_BGM = "PLAY_BGM";
    public const string STOP_BGM = "STOP_BGM";
    public const string GET_CACHE_SIZE = "GET_CACHE_SIZE";
    public const string CLEAR_CACHE_AUDIO = "CLEAR_CACHE_AUDIO";
}
