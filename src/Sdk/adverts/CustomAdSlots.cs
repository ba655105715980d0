using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Engine.UI.UIBuilder;

namespace Zorvo;

// The game's six custom advert slot groups, one invisible slot each, pinned to the screen edges of a widget tree.
public static class CustomAdSlots
{
    private static readonly Vector2 SlotSize = new(140f, 140f);

    public static CustomAdsController Create(Transform uiRoot)
    {
        var controller = Group(uiRoot, "CustomAds").AddComponent<CustomAdsController>();
        var parent = controller.Transform;
        controller.menuTopLeft = SlotGroup(parent, "menuTopLeft", UIPivot.TopLeft, new Vector2(90f, -200f), PivotType.UpperLeft);
        controller.menuTopRight = SlotGroup(parent, "menuTopRight", UIPivot.TopRight, new Vector2(-90f, -200f), PivotType.UpperRight);
        controller.menuLeft = SlotGroup(parent, "menuLeft", UIPivot.Left, new Vector2(90f, 0f), PivotType.MiddleLeft);
        controller.menuRight = SlotGroup(parent, "menuRight", UIPivot.Right, new Vector2(-90f, 0f), PivotType.MiddleRight);
        controller.gameTopLeft = SlotGroup(parent, "gameTopLeft", UIPivot.TopLeft, new Vector2(90f, -90f), PivotType.UpperLeft);
        controller.gameTopRight = SlotGroup(parent, "gameTopRight", UIPivot.TopRight, new Vector2(-90f, -90f), PivotType.UpperRight);
        return controller;
    }

    private static GameObject SlotGroup(Transform parent, string name, UIPivot side, Vector2 offset, PivotType pivot)
    {
        var group = Group(parent, name);
        var slot = Group(group.Transform, name + "Slot", offset);
        slot.AddComponent<UIAnchor>().Side = side;
        slot.AddComponent<UIWidget>().Size = SlotSize;
        var item = slot.AddComponent<CustomAdItem>(); // placed now, so the anchor and size above must come first
        item.adName = name;
        item.pivotType = pivot;
        return group;
    }
}
