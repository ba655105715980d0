using System.Diagnostics;
using System.Numerics;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// A busy widget screen run headless: 4 health bars, a clipped list of 40 entries, 12 buttons with captions,
/// coloured labels and 20 looping tweens, with a pointer dragging the list and tapping buttons every frame.
/// Prints the frame time, the time of one layout pass and the bytes allocated per frame.
/// </summary>
[Command("bench widgets", "a busy widget screen headless: frame time, layout time, allocation per frame")]
public sealed class UIBenchmark : ICommand
{
    public int Run(CommandContext context)
    {
        int warmup = context.IntOption("--warmup", 600);
        int frames = Math.Max(1, context.IntOption("--frames", 3600));
        using var host = new HeadlessHost();
        host.LoadScene(_ => Build(), "bench-widgets");
        for (int i = 0; i < warmup; i++) Frame(host, i);
        UILayout.Run();
        int widgets = UILayout.DrawList.Count;

        var timings = new FrameTimings(frames).Measure(i => Frame(host, i));

        const int layouts = 1000;
        long layoutStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < layouts; i++) UILayout.Run();
        double layoutUs = Stopwatch.GetElapsedTime(layoutStart).TotalMilliseconds * 1000.0 / layouts;

        context.Print("widgets", widgets);
        timings.Print(context);
        context.Print("layout_us", layoutUs, "0.0");
        return 0;
    }

    // A finger drags the list back and forth; another taps the buttons in turn.
    private static void Frame(HeadlessHost host, int frame)
    {
        int phase = frame % 60;
        var listPoint = new Vector2(300f + 100f * MathF.Sin(frame * 0.1f), 0f);
        if (phase == 0) UIEventSystem.PointerDown(1, listPoint);
        else if (phase == 59) UIEventSystem.PointerUp(1, listPoint);
        else UIEventSystem.PointerMove(1, listPoint);
        var tapPoint = new Vector2(-560f + (frame / 60 % 12) * 90f, -300f);
        if (phase == 10) UIEventSystem.PointerDown(2, tapPoint);
        if (phase == 12) UIEventSystem.PointerUp(2, tapPoint);
        host.Step();
    }

    private static void Build()
    {
        var root = UIBuilder.Root().Transform;
        for (int i = 0; i < 4; i++)
        {
            var slot = UIBuilder.Group(root, "slot" + i, new Vector2(-450f + i * 300f, 320f));
            UIBuilder.Sprite(slot.Transform, "back", Vector2.Zero, new Vector2(220f, 20f), Color.Gray);
            UIBuilder.Sprite(slot.Transform, "bar", Vector2.Zero, new Vector2(220f, 20f), Color.Green, depth: 1).FillAmount = 0.25f * (i + 1);
            UIBuilder.Label(slot.Transform, "name", new Vector2(0f, 24f), new Vector2(220f, 24f), "[FFCC00]P" + (i + 1) + "[-] Fighter", 20, depth: 2);
        }

        var list = UIBuilder.Group(root, "list", new Vector2(300f, 0f));
        var panel = list.AddComponent<UIPanel>();
        panel.Clipping = true;
        panel.ClipSize = new Vector2(500f, 400f);
        panel.Depth = 1;
        list.AddComponent<UIScrollView>().Movement = UIScrollMovement.Horizontal;
        var grid = UIBuilder.Group(list.Transform, "grid", new Vector2(-200f, 150f)).AddComponent<UIGrid>();
        grid.CellWidth = 110f;
        grid.CellHeight = 110f;
        grid.MaxPerLine = 10;
        grid.Arrangement = UIGridArrangement.Vertical;
        for (int i = 0; i < 40; i++)
        {
            var entry = UIBuilder.Button(grid.Transform, "entry" + i, Vector2.Zero, new Vector2(100f, 100f), Color.Blue, "第" + i + "天", fontSize: 20);
            UIBuilder.Sprite(entry.Transform, "icon", new Vector2(0f, 20f), new Vector2(40f, 40f), Color.White, "coin", depth: 2);
        }

        for (int i = 0; i < 12; i++)
        {
            var button = UIBuilder.Button(root, "button" + i, new Vector2(-560f + i * 90f, -300f), new Vector2(80f, 60f), Color.Red, "B" + i);
            var pulse = button.GameObject.AddComponent<TweenScale>();
            pulse.From = Vector3.One;
            pulse.To = new Vector3(1.1f, 1.1f, 1f);
            pulse.Duration = 0.5f + i * 0.05f;
            pulse.Style = UITweenStyle.PingPong;
        }
        for (int i = 0; i < 8; i++)
        {
            var label = UIBuilder.Label(root, "line" + i, new Vector2(-400f, 200f - i * 40f), new Vector2(400f, 36f),
                "Ammo [FFFFFFFF]" + i + "[-] [00BDFFFF]+" + i * 5 + "[-]", 26);
            var fade = label.GameObject.AddComponent<TweenAlpha>();
            fade.From = 0.3f;
            fade.To = 1f;
            fade.Duration = 1f;
            fade.Style = UITweenStyle.Loop;
        }
    }
}
