/*
 * Shows a knob under one tracked finger and measures how far it is dragged. ReadInput sends each
 * touch to DragStart, Drag or DragEnd by its phase. DragStart places base and knob and sets
 * IsButtonDown, Drag moves only the knob, and DragEnd goes through Rest, which hides both and
 * forgets the finger. FingerId is -1 while no finger is tracked.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Controls;

/// <summary>
/// A floating thumb knob that appears under a touch on the left half of the screen and follows it within
/// <see cref="Radius"/>. Only shows where the thumb is; movement comes from the button states.
/// </summary>
public sealed class GameJoystick : Component
{
    public UISprite JoyBackground, JoyButton, JoyBase;
    public float Radius = 80f;
    public bool IsButtonDown;
    public int FingerId = -1;

    public Vector2 RawValue => ToVector2(JoyButton.Transform.LocalPosition) - ToVector2(JoyBase.Transform.LocalPosition);

    /// <summary>
    /// Drag keeps the knob within Radius of the base, so the length stays at 1 or below while
    /// Radius is unchanged: 40 units to the right with Radius 80 gives (0.5, 0).
    /// </summary>
    public Vector2 Value => IsButtonDown ? RawValue / Radius : Vector2.Zero;

    protected override void Start()
    {
        // The knob never catches touches itself.
        var collider = JoyButton.GetComponent<UICollider>();
        if (collider != null) GameObject.Destroy(collider);
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    // Also lets go of the knob: hidden mid-drag, it would never see that finger lift and stay stuck.
    private void Rest()
    {
        FingerId = -1;
        IsButtonDown = false;
        // The finger state is reset before this check, so it is cleared even when the sprites
        // aren't assigned.
        if (JoyButton == null || JoyBase == null) return;
        // Hidden through zero alpha, so the objects stay active and DragStart only has to restore
        // the colour.
        JoyButton.Color = new Color(1f, 1f, 1f, 0f);
        JoyBase.Color = new Color(1f, 1f, 1f, 0f);
        JoyButton.Transform.LocalPosition = Vector3.Zero;
        JoyBase.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void ReadInput()
    {
        var count = Input.TouchCount;
        if (count == 0)
        {
            FingerId = -1;
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.Phase)
            {
                case TouchPhase.Began: DragStart(touch); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Drag(touch); break;
                default: DragEnd(touch); break;
            }
        }
    }

    public void DragStart(Touch touch)
    {
        // Touches that begin on the right half are left alone and never become the tracked finger.
        if (touch.Position.X > Screen.Width / 2) return;
        FingerId = touch.FingerId;
        Log.Debug("按下鼠标" + touch.FingerId + "左侧手指id" + FingerId);
        if (!JoyBackground.TryScreenToLocal(touch.Position, out var point) || IsButtonDown) return;
        JoyButton.Color = new Color(1f, 1f, 1f, 1f);
        JoyBase.Color = new Color(1f, 1f, 1f, 60f / 255f);
        // Knob and base start at the same point, so RawValue is zero until the finger moves.
        JoyButton.Transform.LocalPosition = ToVector3(point);
        JoyBase.Transform.LocalPosition = ToVector3(point);
        IsButtonDown = true;
    }

    public void Drag(Touch touch)
    {
        Log.Debug("拖动鼠标" + touch.FingerId + "左侧手指id" + FingerId);
        if (!JoyBackground.TryScreenToLocal(touch.Position, out var point) || !IsButtonDown) return;
        if (FingerId == -1 || touch.FingerId != FingerId) return;
        var basePoint = ToVector2(JoyBase.Transform.LocalPosition);
        var offset = point - basePoint;
        // Pulls the knob back to the circle's edge but keeps its direction: with Radius 80 an
        // offset of (60, 80), length 100, becomes (48, 64). Shorter offsets pass unchanged, which
        // also keeps a zero vector away from Normalize.
        if (offset.Length() > Radius) offset = Vector2.Normalize(offset) * Radius;
        JoyButton.Transform.LocalPosition = ToVector3(basePoint + offset);
    }

    public void DragEnd(Touch touch)
    {
        Log.Debug("松开鼠标" + touch.FingerId + "左侧手指id" + FingerId);
        // Lifting any other finger must not release the knob.
        if (touch.FingerId != FingerId || !JoyBackground.TryScreenToLocal(touch.Position, out _)) return;
        Rest();
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);

    private static Vector3 ToVector3(Vector2 v) => new(v.X, v.Y, 0f);
}
