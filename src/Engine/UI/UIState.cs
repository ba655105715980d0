namespace Ragbrawl.Engine.UI;

/// <summary>
/// One runtime's widget bookkeeping: the active roots, the last layout and the pointers being routed. Kept by the
/// runtime so a new one (the next test, a restart) starts with no roots, no layout and no pointers held down.
/// </summary>
internal sealed class UIState
{
    // UIRoot: roots whose objects are active, in the order they were enabled.
    public readonly List<UIRoot> ActiveRoots = new();

    // UILayout: the last pass's roots by depth, widgets and pointer targets in drawing order.
    public readonly List<UIRoot> SortedRoots = new();
    public readonly List<UIWidget> Widgets = new();
    public readonly List<UIWidget> Targets = new();
    public int LayoutCounter;

    // UIEventSystem: the pointers seen so far and a receiver list per delivery nesting level.
    public readonly List<UIEventSystem.Pointer> Pointers = new();
    public readonly List<List<UIPointerReceiver>> ReceiverLists = new();
    public int DeliveryDepth;
    public int LastRoutedFrame = -1;

    // UIPointerFeed: where the free mouse was last seen.
    public System.Numerics.Vector2 LastMouse;
}
