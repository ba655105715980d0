using System.Numerics;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// A dragged list: sits on an object with a clipping <see cref="UIPanel"/> and moves its content (its first
/// child unless set) along one axis when a pointer drags anything inside it. On release the content springs
/// back so no gap shows at either end; <see cref="ResetPosition"/> returns it to its start (first item at the
/// top or left edge of the clip area). Springs run in real time, so lists work while the game is paused.
/// </summary>
public sealed class UIScrollView : UIPointerReceiver
{
    private Transform? _content;
    private bool _dragging;
    private int _dragPointer;
    private bool _springing;
    private Vector2 _springTarget;

    public UIScrollMovement Movement { get; set; } = UIScrollMovement.Vertical;

    /// <summary>Higher is faster; the content covers about 1 − e^(−strength·t) of the way in t seconds.</summary>
    public float SpringStrength { get; set; } = 13f;

    public Transform? Content
    {
        get => _content ?? (Transform.ChildCount > 0 ? Transform.GetChild(0) : null);
        set => _content = value;
    }

    /// <summary>Virtual pixels the content moves per notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 60f;

    public bool IsDragging => _dragging;

    /// <summary>Raised when a drag ends, before the content springs (a pager centres on a child here).</summary>
    public event Action? OnDragFinished;

    private UIPanel? Panel => GetComponent<UIPanel>();

    /// <summary>The clip area in this object's local space.</summary>
    public UIRect ClipRect => Panel?.LocalClipRect ?? UIRect.FromCenter(Vector2.Zero, UIScreen.VisibleSize);

    public override void OnPointerDragStart(int pointerId)
    {
        _dragging = true;
        _dragPointer = pointerId;
        _springing = false;
    }

    public override void OnPointerDrag(Vector2 delta, int pointerId)
    {
        var content = Content;
        if (content == null) return;
        var scale = new Vector2(Transform.LossyScale.X, Transform.LossyScale.Y);
        var move = Along(delta / new Vector2(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y));
        content.LocalPosition += new Vector3(move, 0f);
    }

    public override void OnPointerDragEnd(int pointerId)
    {
        _dragging = false;
        OnDragFinished?.Invoke();
        if (!_springing) RestrictWithinBounds(instant: false);
    }

    /// <summary>The wheel moves a vertical list up and down and a horizontal one sideways, then keeps it inside its ends.</summary>
    public override void OnPointerScroll(float amount)
    {
        var content = Content;
        if (content == null || _dragging) return;
        // Wheel up (positive) shows what is above, or to the left.
        var move = Movement == UIScrollMovement.Vertical ? new Vector2(0f, -amount * WheelStep) : new Vector2(amount * WheelStep, 0f);
        _springing = false;
        content.LocalPosition += new Vector3(move, 0f);
        RestrictWithinBounds(instant: true);
    }

    /// <summary>Puts the first item at the leading edge of the clip area at once.</summary>
    public void ResetPosition()
    {
        _springing = false;
        if (!TryContentBounds(out var bounds)) return;
        var clip = ClipRect;
        MoveBy(Movement == UIScrollMovement.Vertical
            ? new Vector2(0f, clip.YMax - bounds.YMax)
            : new Vector2(clip.XMin - bounds.XMin, 0f), instant: true);
    }

    /// <summary>Moves the content so no gap shows at the ends of the clip area.</summary>
    public void RestrictWithinBounds(bool instant)
    {
        if (!TryContentBounds(out var bounds)) return;
        var clip = ClipRect;
        float shift;
        if (Movement == UIScrollMovement.Vertical)
        {
            if (bounds.Height <= clip.Height || bounds.YMax < clip.YMax) shift = clip.YMax - bounds.YMax;
            else if (bounds.YMin > clip.YMin) shift = clip.YMin - bounds.YMin;
            else shift = 0f;
            MoveBy(new Vector2(0f, shift), instant);
        }
        else
        {
            if (bounds.Width <= clip.Width || bounds.XMin > clip.XMin) shift = clip.XMin - bounds.XMin;
            else if (bounds.XMax < clip.XMax) shift = clip.XMax - bounds.XMax;
            else shift = 0f;
            MoveBy(new Vector2(shift, 0f), instant);
        }
    }

    /// <summary>Springs (or jumps) the content so that a point of it, in content space, lands on the clip centre.</summary>
    public void CenterOnContentPoint(Vector2 contentPoint, bool instant)
    {
        var content = Content;
        if (content == null) return;
        var current = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
        var offset = ClipRect.Center - (current + contentPoint);
        MoveBy(Along(offset), instant);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _springing = false;
    }

    protected internal override void Update()
    {
        // The item under the finger went away mid-drag (the list was rebuilt): end the drag when the finger lifts.
        if (_dragging && !UIEventSystem.IsDown(_dragPointer)) OnPointerDragEnd(_dragPointer);
        var content = Content;
        if (!_springing || _dragging || content == null) return;
        var current = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
        float k = 1f - MathF.Exp(-SpringStrength * Time.UnscaledDeltaTime);
        var next = Vector2.Lerp(current, _springTarget, k);
        if (Vector2.Distance(next, _springTarget) < 0.5f)
        {
            next = _springTarget;
            _springing = false;
        }
        content.LocalPosition = new Vector3(next, content.LocalPosition.Z);
    }

    private void MoveBy(Vector2 shift, bool instant)
    {
        var content = Content;
        if (content == null) return;
        var current = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
        var target = current + shift;
        if (instant || shift.LengthSquared() < 0.25f)
        {
            _springing = false;
            content.LocalPosition = new Vector3(target, content.LocalPosition.Z);
            return;
        }
        _springTarget = target;
        _springing = true;
    }

    private Vector2 Along(Vector2 v) => Movement == UIScrollMovement.Vertical ? new Vector2(0f, v.Y) : new Vector2(v.X, 0f);

    /// <summary>The rectangle covering the content's active widgets, in this object's local space.</summary>
    private bool TryContentBounds(out UIRect bounds)
    {
        var content = Content;
        bounds = default;
        if (content == null) return false;
        var origin = new Vector2(content.LocalPosition.X, content.LocalPosition.Y);
        var scale = new Vector2(content.LocalScale.X, content.LocalScale.Y);
        bool any = false;
        AddBounds(content, origin, scale, ref bounds, ref any, isContent: true);
        return any;
    }

    private static void AddBounds(Transform t, Vector2 position, Vector2 scale, ref UIRect bounds, ref bool any, bool isContent)
    {
        if (!t.GameObject.ActiveSelf) return;
        if (!isContent)
        {
            position += new Vector2(t.LocalPosition.X, t.LocalPosition.Y) * scale;
            scale *= new Vector2(t.LocalScale.X, t.LocalScale.Y);
        }
        var widget = t.GameObject.GetComponent<UIWidget>();
        if (widget != null && widget.Enabled)
        {
            var rect = widget.Placed(position, scale);
            bounds = any ? bounds.Union(rect) : rect;
            any = true;
        }
        for (int i = 0; i < t.ChildCount; i++) AddBounds(t.GetChild(i), position, scale, ref bounds, ref any, isContent: false);
    }
}

public enum UIScrollMovement { Horizontal, Vertical }
