using System.Diagnostics;
using System.Security.Cryptography;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Delivery;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Tests;
using Zorvo;

namespace Ragbrawl.Game.Boot.Tests;

// Answers the boot sequence's SDK calls from a script: queued results, success once the queue is empty.
internal sealed class ScriptedBootSdk : IBootSdk
{
    public readonly Queue<bool> InitResults = new();
    public readonly Queue<bool> LoginResults = new();
    public readonly List<string> Calls = new();

    // When set, logins wait here for the test to answer them.
    public bool HoldLogin;
    public Action HeldLoginSuccess;

    public void InitSdk(Action success, Action fail) => Answer("init", InitResults, success, fail);

    public void Login(Action success, Action fail)
    {
        if (HoldLogin)
            HeldLoginSuccess = success;
        else
            Answer("login", LoginResults, success, fail);
    }

    public void ShowBanner(BannerType bannerType) => Calls.Add($"banner {bannerType} @{Time.GameTime:0.0}");

    private void Answer(string call, Queue<bool> results, Action success, Action fail)
    {
        Calls.Add($"{call} @{Time.GameTime:0.0}");
        if (results.Count == 0 || results.Dequeue())
            success();
        else
            fail();
    }
}

// A content folder of one 1000-byte file and its catalogue, in a temporary directory.
internal sealed class TempContent : IDisposable
{
    public const string FilePath = "arenas/arena1.bin";

    public TempContent()
    {
        Root = Directory.CreateTempSubdirectory("ragbrawl-content-").FullName;
        Cache = Path.Combine(Root, "..", Path.GetFileName(Root) + "-cache");
        Bytes = RandomNumberGenerator.GetBytes(1000);
        Directory.CreateDirectory(Path.Combine(Root, "arenas"));
        File.WriteAllBytes(Path.Combine(Root, FilePath), Bytes);
        WriteCatalog(Convert.ToHexStringLower(SHA256.HashData(Bytes)));
    }

    public string Root { get; }
    public string Cache { get; }
    public byte[] Bytes { get; }
    public string CatalogFile => Path.Combine(Root, ContentCatalog.FileName);

    public void WriteCatalog(string sha256) => File.WriteAllText(CatalogFile, new ContentCatalog
    {
        Labels = { [ZorvoInit.SceneAssetLabel] = [new ContentEntry(FilePath, Bytes.Length, sha256)] },
    }.ToJson());

    public ContentDelivery Delivery(IContentSource source = null) => new(source ?? new FolderContentSource(Root), CatalogFile, Cache);

    public void Dispose()
    {
        Directory.Delete(Root, true);
        if (Directory.Exists(Cache))
            Directory.Delete(Cache, true);
    }
}

// The boot scene on a headless engine, with a stand-in gameplay scene that counts its loads.
internal sealed class BootRun : IDisposable
{
    private readonly ContentDelivery _shipped = GameContent.Delivery;

    public BootRun(ContentDelivery content, ScriptedBootSdk sdk = null)
    {
        Log = Ragbrawl.Engine.Log.Capture();
        Host = GameHost.Start();
        Ragbrawl.Game.Progress.PersistenData.Language = 1; // the progress texts as given, which the Chinese pack holds
        Sdk = sdk ?? new ScriptedBootSdk();
        SceneManager.Register(ZorvoInit.GameplayScene, _ => GameplayLoads++);
        Host.LoadScene(BootScene.Build, BootScene.Name);
        Boot = GameObject.Find("ZorvoInit").GetComponent<ZorvoInit>();
        Boot.Sdk = Sdk;
        Boot.Content = content;
        Host.Step(); // the boot component starts
    }

    public LogCapture Log { get; }

    public HeadlessHost Host { get; }
    public ScriptedBootSdk Sdk { get; }
    public ZorvoInit Boot { get; }
    public int GameplayLoads { get; private set; }

    public bool BarShown => Boot.imageProgressBack.GameObject.ActiveSelf;
    public bool NoticeShown => Boot.textNotice.GameObject.ActiveSelf;

    // What the screen shows: the notice (its pack key), and whether retry, start and the bar show.
    public (string Notice, bool Retry, bool Start, bool Bar) Screen => (
        NoticeShown ? NoticeKeys.FirstOrDefault(key => Boot.textNotice.Text == Boot.pack[key], Boot.textNotice.Text) : null,
        Boot.btnRetry.GameObject.ActiveSelf, Boot.btnStart.GameObject.ActiveSelf, BarShown);
    private static readonly string[] NoticeKeys = [LanguageKeys.ContentFallback, LanguageKeys.ContentFailed, LanguageKeys.LoginFailed];

    public string ProgressText => Boot.textContent.Text;
    public UIWidget Bar => Boot.imageProgress;

    // Steps frames until the condition holds; background work gets real time to finish.
    public void StepUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
                throw new TimeoutException("waited in vain for " + what);
            Host.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        ZorvoSdk.SetInstanceNull();
        GameContent.Delivery = _shipped;
        Host.Dispose();
        Log.Dispose();
    }
}
