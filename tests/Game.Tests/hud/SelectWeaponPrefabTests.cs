/*
 * Checks what one entry of the weapon choice shows, for a weapon and for the choice of none. Entry
 * assembles the component and its widgets by hand under the Chinese pack. A test stores ownership,
 * level and equipped weapon first and then calls SetItem, which fills the widgets from the stored
 * values and keeps the callback that ClickItem calls.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Hud.Tests;

public class SelectWeaponPrefabTests : MetaTest
{
    private SelectWeaponPrefab Entry()
    {
        SelectWeaponPrefab entry = null;
        // Chosen before the scene loads, so the language component created there starts with the
        // Chinese pack.
        InChinese();
        Host.LoadScene(_ =>
        {
            new GameObject("language").AddComponent<GameLanguguage>();
            entry = new GameObject("entry").AddComponent<SelectWeaponPrefab>();
            entry.sprIcon = new GameObject("icon").AddComponent<UISprite>();
            entry.lbName = new GameObject("name").AddComponent<UILabel>();
            // The level label gets a parent of its own because the entry shows or hides that
            // parent, not the label.
            var group = new GameObject("levelGroup");
            entry.lbLevel = new GameObject("level").AddComponent<UILabel>();
            entry.lbLevel.Transform.SetParent(group.Transform);
            entry.tickicon = new GameObject("tick");
        });
        return entry;
    }

    [Fact]
    public void Weapon_entry_shows_its_level_and_the_tick_when_equipped()
    {
        var weapon = WeaponCatalog.All[3];
        PersistenData.addNewPurchaseData("Weapon" + weapon.Id);
        // Levels are stored from 0 and shown from 1: a stored 4 reads as level 5.
        Prefs.SetInt("Weapon" + weapon.Id, 4);
        PersistenData.UseWeapon(weapon.Id);
        var chosen = new List<int>();
        var entry = Entry();
        entry.SetItem(weapon, chosen.Add);
        Assert.Equal("等级 5", entry.lbLevel.Text);
        Assert.True(entry.lbLevel.Transform.Parent.GameObject.ActiveSelf);
        Assert.True(entry.tickicon.ActiveSelf);
        entry.ClickItem();
        Assert.Equal(new[] { weapon.Id }, chosen);
    }

    [Fact]
    public void No_weapon_entry()
    {
        var entry = Entry();
        // Null means fighting without a weapon: the id becomes -1 and the level group hides. The
        // tick shows because this test equips nothing.
        entry.SetItem(null, _ => { });
        Assert.Equal(-1, entry.connectWeaponID);
        Assert.Equal("没有武器", entry.lbName.Text);
        Assert.Equal("no_weapon_sprite", entry.sprIcon.SpriteName);
        Assert.False(entry.lbLevel.Transform.Parent.GameObject.ActiveSelf);
        Assert.True(entry.tickicon.ActiveSelf);
    }
}
