using System.Numerics;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// Lays out every active widget under the active roots: virtual rectangle, mirroring, alpha through panels,
/// clip rectangle and drawing order. Pointer routing and painting both read the result, so what is drawn on top
/// is what takes the pointer. Runs without allocating once its lists have grown.
/// </summary>
internal static class UILayout
{
    // A cached delegate: sorting through an IComparer would allocate one per call.
    private static readonly Comparison<UIWidget> Order = CompareDrawOrder;

    private static UIState State => Runtime.Current.UI;
    private static List<UIRoot> Roots => State.SortedRoots;
    private static List<UIWidget> Widgets => State.Widgets;
    private static List<UIWidget> Targets => State.Targets;

    /// <summary>Widgets in drawing order, bottom first (valid after <see cref="Run"/>).</summary>
    public static IReadOnlyList<UIWidget> DrawList => Widgets;

    /// <summary>Widgets with an enabled collider, in drawing order.</summary>
    public static IReadOnlyList<UIWidget> PointerTargets => Targets;

    public static void Run()
    {
        var widgets = Widgets;
        var targets = Targets;
        widgets.Clear();
        targets.Clear();
        State.LayoutCounter = 0;
        SortRoots();
        var screen = UIScreen.VisibleRect;
        for (int i = 0; i < Roots.Count; i++)
        {
            Walk(Roots[i].Transform, Roots[i], Vector2.Zero, Vector2.One, 1f, screen, 0, i);
        }
        widgets.Sort(Order);
        targets.Sort(Order);
    }

    /// <summary>The topmost pointer target under a virtual point, or none.</summary>
    public static UIWidget? HitTest(Vector2 point)
    {
        for (int i = Targets.Count - 1; i >= 0; i--)
        {
            var w = Targets[i];
            if (w.LaidRect.Contains(point) && w.LaidClip.Contains(point)) return w;
        }
        return null;
    }

    /// <summary>Position and scale of a transform in virtual pixels, from the transforms alone.</summary>
    public static void WorldPlacement(Transform t, out Vector2 position, out Vector2 scale)
    {
        if (t.Parent == null || t.GameObject.GetComponent<UIRoot>() != null)
        {
            position = Vector2.Zero;
            scale = Vector2.One;
            return;
        }
        WorldPlacement(t.Parent, out var parentPosition, out var parentScale);
        Place(t, parentPosition, parentScale, out position, out scale);
    }

    private static void Place(Transform t, Vector2 parentPosition, Vector2 parentScale, out Vector2 position, out Vector2 scale)
    {
        var local = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        var anchor = t.GameObject.GetComponent<UIAnchor>();
        position = anchor != null && anchor.Enabled
            ? UIScreen.AnchorPoint(anchor.Side) + local
            : parentPosition + local * parentScale;
        scale = parentScale * new Vector2(t.LocalScale.X, t.LocalScale.Y);
    }

    private static void Walk(Transform t, UIRoot root, Vector2 parentPosition, Vector2 parentScale, float alpha,
        UIRect clip, int panelDepth, int rootIndex)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.Destroyed) return;
        Vector2 position, scale;
        if (t == root.Transform)
        {
            position = Vector2.Zero;
            scale = Vector2.One;
        }
        else
        {
            if (go.GetComponent<UIRoot>() != null) return;
            Place(t, parentPosition, parentScale, out position, out scale);
        }

        var panel = go.GetComponent<UIPanel>();
        if (panel != null && panel.Enabled)
        {
            alpha *= panel.Alpha;
            panelDepth = panel.Depth;
            if (panel.Clipping) clip = clip.Intersect(panel.ClipRectAt(position, scale));
        }

        var widget = go.GetComponent<UIWidget>();
        if (widget != null && widget.Enabled)
        {
            widget.LaidRect = widget.Placed(position, scale);
            widget.LaidScale = scale;
            widget.LaidAlpha = alpha * widget.Alpha;
            widget.LaidClip = clip;
            widget.LaidPanelDepth = panelDepth;
            widget.LaidRootDepth = rootIndex;
            widget.LaidOrder = State.LayoutCounter++;
            Widgets.Add(widget);
            var collider = go.GetComponent<UICollider>();
            if (collider != null && collider.Enabled) Targets.Add(widget);
        }

        for (int i = 0; i < t.ChildCount; i++)
        {
            Walk(t.GetChild(i), root, position, scale, alpha, clip, panelDepth, rootIndex);
        }
    }

    private static void SortRoots()
    {
        Roots.Clear();
        var active = UIRoot.Active;
        for (int i = 0; i < active.Count; i++)
        {
            var root = active[i];
            if (!root.IsActiveAndEnabled) continue;
            // Insertion keeps equal depths in enabling order.
            int at = Roots.Count;
            while (at > 0 && Roots[at - 1].Depth > root.Depth) at--;
            Roots.Insert(at, root);
        }
    }

    private static int CompareDrawOrder(UIWidget a, UIWidget b)
    {
        int c = a.LaidRootDepth.CompareTo(b.LaidRootDepth);
        if (c == 0) c = a.LaidPanelDepth.CompareTo(b.LaidPanelDepth);
        if (c == 0) c = a.Depth.CompareTo(b.Depth);
        if (c == 0) c = a.LaidOrder.CompareTo(b.LaidOrder);
        return c;
    }
}
