using Ragbrawl.Engine.Input;
using EngineInput = Ragbrawl.Engine.Input.Input;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// Feeds the engine's touches (the mouse's left button is touch 0) into <see cref="UIEventSystem"/> once per
/// frame, and the free mouse, when it moves, as a hovering pointer 0 so buttons highlight under it.
/// </summary>
internal static class UIPointerFeed
{
    public static void Poll()
    {
        bool mouseTouched = false, mouseLifted = false;
        int count = EngineInput.TouchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = EngineInput.GetTouch(i);
            var point = UIScreen.ScreenToVirtual(touch.Position);
            if (touch.FingerId == EngineInput.MouseFingerId)
            {
                mouseTouched = true;
                mouseLifted = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            }
            switch (touch.Phase)
            {
                case TouchPhase.Began: UIEventSystem.PointerDown(touch.FingerId, point); break;
                case TouchPhase.Moved: UIEventSystem.PointerMove(touch.FingerId, point); break;
                case TouchPhase.Ended: UIEventSystem.PointerUp(touch.FingerId, point); break;
                case TouchPhase.Canceled: UIEventSystem.PointerUp(touch.FingerId, point, cancelled: true); break;
            }
        }
        var mouse = EngineInput.MousePosition;
        float wheel = EngineInput.MouseScrollDelta;
        if (wheel != 0f) UIEventSystem.Scroll(UIScreen.ScreenToVirtual(mouse), wheel);
        // A lifted button ends the hover too; the mouse still over the widget takes it up again.
        var state = Runtime.Current.UI;
        if (mouse == state.LastMouse && !mouseLifted) return;
        state.LastMouse = mouse;
        if (!mouseTouched || mouseLifted) UIEventSystem.PointerMove(EngineInput.MouseFingerId, UIScreen.ScreenToVirtual(mouse));
    }
}
