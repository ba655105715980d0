namespace Ragbrawl.Engine.UI;

/// <summary>
/// A pager for a scroll view: sits on the scroll view's content and keeps one of the content's children at the
/// centre of the clip area, springing to the nearest child after a drag. <see cref="OnCenter"/> reports each
/// newly centred child.
/// </summary>
public sealed class UICenterOnChild : Component
{
    private UIScrollView? _scrollView;

    public GameObject? CenteredObject { get; private set; }

    public event Action<GameObject>? OnCenter;

    private UIScrollView? ScrollView => _scrollView ??= Transform.Parent?.GameObject.GetComponent<UIScrollView>();

    protected internal override void OnEnable()
    {
        if (ScrollView != null) ScrollView.OnDragFinished += CenterOnNearest;
    }

    protected internal override void OnDisable()
    {
        if (ScrollView != null) ScrollView.OnDragFinished -= CenterOnNearest;
    }

    /// <summary>Centres a child of the content; <paramref name="instant"/> jumps instead of springing.</summary>
    public void CenterOn(Transform? child, bool instant = false)
    {
        if (child == null || child.Parent != Transform || ScrollView == null) return;
        ScrollView.CenterOnContentPoint(new System.Numerics.Vector2(child.LocalPosition.X, child.LocalPosition.Y), instant);
        if (CenteredObject == child.GameObject) return;
        CenteredObject = child.GameObject;
        OnCenter?.Invoke(child.GameObject);
    }

    /// <summary>Centres the active child nearest the clip centre.</summary>
    public void CenterOnNearest()
    {
        var scrollView = ScrollView;
        if (scrollView == null) return;
        var center = scrollView.ClipRect.Center - new System.Numerics.Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        Transform? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!child.GameObject.ActiveSelf) continue;
            float d = System.Numerics.Vector2.DistanceSquared(center, new System.Numerics.Vector2(child.LocalPosition.X, child.LocalPosition.Y));
            if (d < best)
            {
                best = d;
                nearest = child;
            }
        }
        CenterOn(nearest);
    }
}
