using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.SdkConsole;
using Ragbrawl.Sdk.Tests;

namespace Ragbrawl.Game.Tests.SdkConsole;

/// <summary>A headless run of one console screen inside a recording host (or none), its log captured.</summary>
internal sealed class ConsoleRun : IDisposable
{
    public ConsoleRun(string scene = MainPanel.AdScene, bool withHost = true)
    {
        Engine = GameHost.Start();
        Q3SDKCallback.IsLogin = false;
        if (withHost) HostBridge.Connect(Host);
        SdkConsoleScenes.Register();
        Engine.LoadScene(scene);
        Engine.Step();
    }

    public HeadlessHost Engine { get; }

    public RecordingHost Host { get; } = new();

    public LogCapture Log { get; } = Ragbrawl.Engine.Log.Capture();

    /// <summary>A button among the direct children of the named object (tabs and panels share the name "LoginButton").</summary>
    public static UIButton Button(string parent, string name)
    {
        var all = new List<UIButton>();
        foreach (var root in SceneManager.ActiveScene.RootObjects) root.GetComponentsInChildren(all, includeInactive: true);
        return all.Single(b => b.GameObject.Name == name && b.Transform.Parent?.GameObject.Name == parent);
    }

    /// <summary>Clicks a button through the toolkit, first opening its panel's tab as a tester would.</summary>
    public void Press(string parent, string name)
    {
        if (Tabs.TryGetValue(parent, out var tab)) Button("CanvasManager", tab).OnPointerClick(0);
        Button(parent, name).OnPointerClick(0);
        Engine.Step();
    }

    private static readonly Dictionary<string, string> Tabs = new()
    {
        ["LoginPanel"] = "LoginButton",
        ["AdsPanel"] = "AdsButton",
        ["OtherMethodsPanel"] = "OtherMethodsButton",
    };

    public void Reply(string json)
    {
        RecordingHost.Reply(json);
        Engine.Step();
    }

    public void Dispose()
    {
        Log.Dispose();
        Q3SDKCallback.IsLogin = false;
        Engine.Dispose();
    }
}
