using System.Numerics;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using EngineInput = Ragbrawl.Engine.Input.Input;

namespace Ragbrawl.Engine.Tests.UI;

public class UIEventSystemTests
{
    [Fact]
    public void A_tap_goes_to_the_topmost_widget_by_depth_then_panel_depth()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        ui.Button("low", Vector2.Zero, new Vector2(100, 100), log, depth: 5);
        ui.Button("high", new Vector2(20, 0), new Vector2(100, 100), log, depth: 6);

        UIFixture.Tap(new Vector2(30, 0));
        Assert.Equal(new[] { "high press", "high release", "high click" }, log);

        // Only "low" covers this point.
        log.Clear();
        UIFixture.Tap(new Vector2(-45, 0));
        Assert.Equal(new[] { "low press", "low release", "low click" }, log);

        // A panel above wins over any widget depth below it.
        log.Clear();
        var overlay = UIBuilder.Group(ui.Root.Transform, "overlay");
        overlay.AddComponent<UIPanel>().Depth = 1;
        ui.Button("overlaid", Vector2.Zero, new Vector2(50, 50), log, overlay.Transform, depth: 0);
        UIFixture.Tap(new Vector2(10, 0));
        Assert.Equal("overlaid click", log.Last());
    }

    [Fact]
    public void A_disabled_collider_lets_the_tap_through_and_a_disabled_button_swallows_it()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        ui.Button("below", Vector2.Zero, new Vector2(100, 100), log, depth: 0);
        var above = ui.Button("above", Vector2.Zero, new Vector2(100, 100), log, depth: 1);

        above.GetComponent<UICollider>().Enabled = false;
        UIFixture.Tap(Vector2.Zero);
        Assert.Equal("below click", log.Last());

        above.GetComponent<UICollider>().Enabled = true;
        above.IsEnabled = false;
        log.Clear();
        UIFixture.Tap(Vector2.Zero);
        Assert.Empty(log);
        Assert.Equal(UIHighlight.Disabled, above.Target.Highlight);
    }

    [Fact]
    public void Hidden_or_clipped_widgets_take_no_pointers()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        var list = ui.Add<UIWidget>("list", Vector2.Zero, new Vector2(10, 10));
        var panel = list.GameObject.AddComponent<UIPanel>();
        panel.Clipping = true;
        panel.ClipSize = new Vector2(100, 100);
        ui.Button("item", new Vector2(60, 0), new Vector2(60, 60), log, list.Transform);
        var hidden = ui.Button("hidden", new Vector2(-300, 0), new Vector2(60, 60), log);
        hidden.GameObject.SetActive(false);

        UIFixture.Tap(new Vector2(70, 0));   // on the item but outside the clip area
        UIFixture.Tap(new Vector2(-300, 0)); // on the hidden button
        Assert.Empty(log);
        UIFixture.Tap(new Vector2(45, 0));
        Assert.Equal("item click", log.Last());
    }

    [Fact]
    public void Releasing_elsewhere_or_dragging_releases_without_a_click()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        ui.Button("b", Vector2.Zero, new Vector2(100, 100), log);

        UIEventSystem.PointerDown(1, Vector2.Zero);
        UIEventSystem.PointerUp(1, new Vector2(300, 0));
        Assert.Equal(new[] { "b press", "b release" }, log);

        log.Clear();
        UIEventSystem.PointerDown(1, Vector2.Zero);
        UIEventSystem.PointerMove(1, new Vector2(20, 0));
        UIEventSystem.PointerUp(1, new Vector2(0, 0));
        Assert.Equal(new[] { "b press", "b release" }, log);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_independently()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        var left = ui.Button("left", new Vector2(-200, 0), new Vector2(100, 100), log);
        ui.Button("jump", new Vector2(200, 0), new Vector2(100, 100), log);

        UIEventSystem.PointerDown(1, new Vector2(-200, 0));
        UIEventSystem.PointerDown(2, new Vector2(200, 0));
        UIEventSystem.PointerUp(2, new Vector2(200, 0));
        Assert.True(left.IsPressed);
        Assert.Equal(UIHighlight.Pressed, left.Target.Highlight);
        UIEventSystem.PointerUp(1, new Vector2(-200, 0));
        Assert.Equal(new[] { "left press", "jump press", "jump release", "jump click", "left release", "left click" }, log);
        Assert.Equal(UIHighlight.Normal, left.Target.Highlight);
    }

    [Fact]
    public void The_mouse_highlights_what_it_hovers()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        var button = ui.Button("b", Vector2.Zero, new Vector2(100, 100), log);
        UIEventSystem.PointerMove(0, new Vector2(10, 10));
        Assert.Equal(UIHighlight.Hover, button.Target.Highlight);
        UIEventSystem.PointerMove(0, new Vector2(400, 10));
        Assert.Equal(UIHighlight.Normal, button.Target.Highlight);
        Assert.Empty(log);

        // A button's own hover colour replaces the shading while hovered, and only then.
        button.HoverColor = Color.Red;
        UIEventSystem.PointerMove(0, new Vector2(10, 10));
        Assert.Equal(Color.Red, button.Target.HighlightColor);
        UIEventSystem.PointerMove(0, new Vector2(400, 10));
        Assert.Null(button.Target.HighlightColor);
    }
}

public class UIPointerFeedTests
{
    [Fact]
    public void The_mouse_button_in_the_engine_input_clicks_the_button_under_it_in_a_resized_window()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        ui.Button("b", new Vector2(100, 100), new Vector2(100, 60), log);
        // A 2560x1440 window doubles everything: virtual (100, 100) is window pixel (1480, 520).
        UIScreen.SetSize(2560, 1440);
        EngineInput.SetMousePosition(new Vector2(1480, 520));
        ui.Host.Step();
        Assert.Equal("b", UIEventSystem.HoveredWidget(0)?.Name);

        EngineInput.SetMouseButton(MouseButton.Left, true);
        ui.Host.Step();
        EngineInput.SetMouseButton(MouseButton.Left, false);
        ui.Host.Step();
        Assert.Equal(new[] { "b press", "b release", "b click" }, log);
    }
}
