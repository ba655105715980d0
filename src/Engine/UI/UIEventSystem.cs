using System.Numerics;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// Routes pointers to widgets. Each pointer (a finger, or the mouse as pointer 0) goes to the topmost widget
/// with an enabled <see cref="UICollider"/> under it: press on the way down, release on the way up and click if
/// it comes up over the same widget without having dragged; moving past <see cref="DragThreshold"/> turns the
/// press into a drag, which also reaches the widget's ancestors. Positions are virtual pixels.
/// Once per frame, in the input hooks before the physics steps, the first active root feeds the engine's touches
/// and mouse through here, so a press acts in the same frame's steps; tests call the pointer methods directly.
/// </summary>
public static class UIEventSystem
{
    /// <summary>Virtual pixels a pressed pointer may wander before the press becomes a drag.</summary>
    public const float DragThreshold = 8f;

    private enum Kind { Press, Release, Click, HoverOn, HoverOff, DragStart, Drag, DragEnd, Scroll }

    internal sealed class Pointer
    {
        public int Id;
        public bool Down;
        public bool Dragging;
        public UIWidget? Pressed;
        public UIWidget? Hovered;
        public Vector2 Start;
        public Vector2 Last;
    }

    private static UIState State => Runtime.Current.UI;

    /// <summary>True while a pointer is down (a finger on the screen, the mouse button held).</summary>
    public static bool IsDown(int pointerId) => Find(pointerId)?.Down == true;

    /// <summary>The widget a pointer went down on, while it is down.</summary>
    public static UIWidget? PressedWidget(int pointerId) => Find(pointerId)?.Pressed;

    /// <summary>The widget a pointer is over, or none.</summary>
    public static UIWidget? HoveredWidget(int pointerId) => Find(pointerId)?.Hovered;

    /// <summary>The topmost pointer target under a virtual point, or none.</summary>
    public static UIWidget? WidgetAt(Vector2 point)
    {
        UILayout.Run();
        return UILayout.HitTest(point);
    }

    public static void PointerDown(int pointerId, Vector2 point)
    {
        var p = Get(pointerId);
        if (p.Down) PointerUp(pointerId, p.Last, cancelled: true);
        UILayout.Run();
        var hit = UILayout.HitTest(point);
        SetHover(p, hit);
        p.Down = true;
        p.Dragging = false;
        p.Start = p.Last = point;
        p.Pressed = hit;
        if (hit != null) Deliver(hit.GameObject, Kind.Press, pointerId, default);
    }

    /// <summary>Moves a pointer; a pointer that is not down (the mouse) only changes what it hovers.</summary>
    public static void PointerMove(int pointerId, Vector2 point)
    {
        var p = Get(pointerId);
        UILayout.Run();
        SetHover(p, UILayout.HitTest(point));
        var delta = point - p.Last;
        p.Last = point;
        if (!p.Down || p.Pressed == null) return;
        if (!p.Pressed.IsActiveAndEnabled)
        {
            p.Pressed = null;
            return;
        }
        if (!p.Dragging && Vector2.Distance(point, p.Start) > DragThreshold)
        {
            p.Dragging = true;
            Bubble(p.Pressed, Kind.DragStart, pointerId, default);
            delta = point - p.Start;
        }
        if (p.Dragging && delta != Vector2.Zero) Bubble(p.Pressed, Kind.Drag, pointerId, delta);
    }

    /// <summary>Turns the mouse wheel over a point: reaches the widget there and its ancestors (scroll views).</summary>
    public static void Scroll(Vector2 point, float amount)
    {
        UILayout.Run();
        var hit = UILayout.HitTest(point);
        if (hit != null && amount != 0f) Bubble(hit, Kind.Scroll, 0, new Vector2(0f, amount));
    }

    /// <summary>Lifts a pointer; a cancelled one (a lost touch) releases without clicking.</summary>
    public static void PointerUp(int pointerId, Vector2 point, bool cancelled = false)
    {
        var p = Find(pointerId);
        if (p == null || !p.Down) return;
        if (point != p.Last && !cancelled) PointerMove(pointerId, point);
        UILayout.Run();
        var hit = UILayout.HitTest(point);
        var pressed = p.Pressed;
        bool dragged = p.Dragging;
        p.Down = false;
        p.Dragging = false;
        p.Pressed = null;
        if (pressed != null && pressed.IsActiveAndEnabled)
        {
            Deliver(pressed.GameObject, Kind.Release, pointerId, default);
            if (dragged) Bubble(pressed, Kind.DragEnd, pointerId, default);
            else if (!cancelled && hit == pressed) Deliver(pressed.GameObject, Kind.Click, pointerId, default);
        }
        SetHover(p, null);
    }

    internal static void RoutePointers()
    {
        var state = State;
        if (Time.FrameCount == state.LastRoutedFrame) return;
        state.LastRoutedFrame = Time.FrameCount;
        UIPointerFeed.Poll();
    }

    private static void SetHover(Pointer p, UIWidget? widget)
    {
        if (p.Hovered == widget) return;
        var old = p.Hovered;
        p.Hovered = widget;
        if (old != null && old.IsActiveAndEnabled) Deliver(old.GameObject, Kind.HoverOff, p.Id, default);
        if (widget != null) Deliver(widget.GameObject, Kind.HoverOn, p.Id, default);
    }

    private static void Bubble(UIWidget from, Kind kind, int pointerId, Vector2 delta)
    {
        for (var t = from.Transform; t != null; t = t.Parent)
        {
            Deliver(t.GameObject, kind, pointerId, delta);
            if (t.GameObject.GetComponent<UIRoot>() != null) break;
        }
    }

    private static void Deliver(GameObject target, Kind kind, int pointerId, Vector2 delta)
    {
        // Handlers may move pointers themselves, so each nesting level gets its own list.
        var state = State;
        if (state.ReceiverLists.Count <= state.DeliveryDepth) state.ReceiverLists.Add(new List<UIPointerReceiver>());
        var receivers = state.ReceiverLists[state.DeliveryDepth++];
        try
        {
            receivers.Clear();
            target.GetComponents(receivers);
            foreach (var r in receivers)
            {
                if (!r.IsActiveAndEnabled) continue;
                switch (kind)
                {
                    case Kind.Press: r.OnPointerPress(true, pointerId); break;
                    case Kind.Release: r.OnPointerPress(false, pointerId); break;
                    case Kind.Click: r.OnPointerClick(pointerId); break;
                    case Kind.HoverOn: r.OnPointerHover(true, pointerId); break;
                    case Kind.HoverOff: r.OnPointerHover(false, pointerId); break;
                    case Kind.DragStart: r.OnPointerDragStart(pointerId); break;
                    case Kind.Drag: r.OnPointerDrag(delta, pointerId); break;
                    case Kind.DragEnd: r.OnPointerDragEnd(pointerId); break;
                    case Kind.Scroll: r.OnPointerScroll(delta.Y); break;
                }
            }
        }
        finally
        {
            receivers.Clear();
            state.DeliveryDepth--;
        }
    }

    private static Pointer? Find(int pointerId)
    {
        foreach (var p in State.Pointers)
        {
            if (p.Id == pointerId) return p;
        }
        return null;
    }

    private static Pointer Get(int pointerId)
    {
        var p = Find(pointerId);
        if (p != null) return p;
        p = new Pointer { Id = pointerId };
        State.Pointers.Add(p);
        return p;
    }
}
