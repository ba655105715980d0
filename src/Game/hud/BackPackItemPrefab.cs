using Ragbrawl.Engine;

namespace Ragbrawl.Game.Hud;

/// <summary>One weapon button of the in-fight backpack.</summary>
public sealed class BackPackItemPrefab : Component
{
    public int id;
    public BackpackUI backpack;

    public void ClickThisItem() => backpack.EquipWeapon(id);
}
