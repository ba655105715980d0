using System.Security.Cryptography;
using System.Text;
using Ragbrawl.Engine.Audio;

namespace Zorvo;

// What a sound's URL says: its cache file name, its audio type and its file name.
public static class H5AudioUrl
{
    public const string UNSUPPORTED_FORMAT = "只支持格式：mp3,wav,aac";

    // Lower-case hex MD5 of the URL's UTF-8 text: 32 characters, no extension. A file name, not a safeguard: the
    // files already cached on players' devices are named this way.
#pragma warning disable CA5351
    public static string CacheFileName(string url) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));
#pragma warning restore CA5351

    // The text after the last path separator.
    public static string FileName(string url) => url[(url.LastIndexOf('/') + 1)..];

    // From the last "." of the file name to the end, in lower case; a query string makes the type unknown.
    public static bool TryGetAudioType(string url, out AudioFileType type)
    {
        var name = FileName(url);
        int dot = name.LastIndexOf('.');
        type = default;
        switch (dot < 0 ? "" : name[dot..].ToLowerInvariant())
        {
            case ".mp3": type = AudioFileType.Mp3; return true;
            case ".wav": type = AudioFileType.Wav; return true;
            case ".aac": type = AudioFileType.Aac; return true;
            default: return false;
        }
    }

    // Null when the URL can be downloaded: a supported type and a valid absolute URL; else the error that stops it.
    public static string Check(string url, out AudioFileType type)
    {
        if (!TryGetAudioType(url, out type)) return UNSUPPORTED_FORMAT;
        try
        {
            _ = new Uri(url, UriKind.Absolute);
            return null;
        }
        catch (UriFormatException e)
        {
            return e.Message;
        }
    }
}
