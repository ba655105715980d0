using System.Numerics;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine.Tests.UI;

/// <summary>A headless runtime with one widget root, and builders for the widgets the tests poke at.</summary>
internal sealed class UIFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public UIRoot Root;

    public UIFixture()
    {
        Host.LoadScene(_ => Root = UIBuilder.Root());
    }

    public T Add<T>(string name, Vector2 position, Vector2 size, Transform parent = null, int depth = 0) where T : UIWidget, new() =>
        UIBuilder.Widget<T>(parent ?? Root.Transform, name, position, size, depth);

    /// <summary>A clickable button that writes what happens to it into <paramref name="log"/>.</summary>
    public UIButton Button(string name, Vector2 position, Vector2 size, List<string> log, Transform parent = null, int depth = 0)
    {
        var button = UIBuilder.Button(parent ?? Root.Transform, name, position, size, Color.White, depth: depth);
        button.OnPress += () => log.Add(name + " press");
        button.OnRelease += () => log.Add(name + " release");
        button.OnClick += () => log.Add(name + " click");
        return button;
    }

    public static void Tap(Vector2 point, int pointer = 1)
    {
        UIEventSystem.PointerDown(pointer, point);
        UIEventSystem.PointerUp(pointer, point);
    }

    public void Dispose() => Host.Dispose();
}
