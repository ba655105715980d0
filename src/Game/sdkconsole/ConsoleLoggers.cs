using System.Text.Json;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The slot handlers more than one screen puts into the channel SDK's reply slots.</summary>
public static class ConsoleLoggers
{
    public const string VideoWatched = "1";

    public static void Video(string result) => Log.Info(result == VideoWatched ? "激励视频播放成功" : "激励视频播放失败");

    public static void Archive(string text)
    {
        Log.Info("游戏数据" + text);
        Log.Info("Game data" + text);
        string archived = ArchivedData(text);
        Log.Info("存档数据" + archived);
        Log.Info("archived data" + archived);
    }

    // The host's reply is JSON whose "gameArchive" member holds the stored text; anything else shows as empty rather
    // than stopping the tester's session.
    private static string ArchivedData(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("gameArchive", out var member)
                ? member.ValueKind == JsonValueKind.String ? member.GetString() : member.GetRawText()
                : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
