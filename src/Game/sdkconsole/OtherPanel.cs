/*
 * Builds the tester's grid of buttons for SDK calls outside logging in and adverts: each entry
 * pairs a caption with an action that runs on its click. Operations whose answer is logged first
 * put a handler on Q3SDKInterface and then send the request through SDKManager; the rest just call
 * the manager. The panel keeps no state of its own, so a result is seen in the log.
 */
using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>Game data, the archive, analytics, blocked words, the channel number and cross-promotion.</summary>
public sealed class OtherPanel : Component
{
    /// <summary>
    /// Set, get and clear pass this same value, so reading and clearing address the version that
    /// was written.
    /// </summary>
    public const string ArchiveVersion = "1";

    /// <summary>Two characters the host's blocked-word list holds, so a working query answers "contains".</summary>
    public const string BlockedWordsProbe = "外挂";

    private static SDKManager Manager => SDKManager.Instance;
    private static Q3SDKInterface Sdk => Q3SDKInterface.Instance;

    protected override void Awake() => ConsoleButtons.Grid(Transform, new (string, Action)[]
    {
        ("getQueryGameDateURL", () =>
        {
            // Set before the request, so an answer that comes back during the call still finds its
            // handler. Plain assignment replaces the last handler, so repeated clicks don't log
            // one answer twice.
            Sdk.OnResourceResult = text =>
            {
                Log.Info("url地址：" + text);
                Log.Info("URL address:：" + text);
            };
            Manager.QueryGameDate("1.0.1");
        }),
        ("setGameArchive", () =>
        {
            Sdk.OnGameArchiveResult = ConsoleLoggers.Archive;
            Manager.setGameArchive(ArchiveVersion, "存档的游戏数据/Game data to be archived");
        }),
        ("getGameArchive", () =>
        {
            Sdk.OnGameArchiveResult = ConsoleLoggers.Archive;
            Manager.getGameArchive(ArchiveVersion);
        }),
        ("clearGameArchive", () =>
        {
            Sdk.OnGameArchiveResult = ConsoleLoggers.Archive;
            Manager.ClearGameArchive(ArchiveVersion);
        }),
        ("UmCustomEvent", () => Manager.UmCustomEvent("CustomEvent")),
        ("UmCustomEvents", () => Manager.UmCustomEvents("Coin", "100")),
        ("getBlockedWords", () =>
        {
            // The first flag tells whether the query itself worked; the second means something
            // when the first is true.
            Sdk.OnBlockedWordsResult = (reqSuccess, isContain) =>
            {
                Log.Info("查询是否成功：" + reqSuccess + "      是否包括敏感词：" + isContain);
                Log.Info("Query results：" + reqSuccess + "      Include sensitive words：" + isContain);
            };
            Manager.getBlockedWords(BlockedWordsProbe);
        }),
        ("requestChannelValue", () => Manager.requestChannelValue()),
        ("selectmutualPush", () => Manager.SelectmutualPush(SDKManager.PushStyle.GAME_CENTER)),
    });
}
