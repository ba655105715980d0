using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Hud;

/// <summary>An entry of the pre-fight weapon choice: an owned weapon with its level, or "no weapon".</summary>
public sealed class SelectWeaponPrefab : Component
{
    public const string NoWeaponPicture = "no_weapon_sprite";

    public int connectWeaponID = -1;
    public UISprite sprIcon;
    public UILabel lbName, lbLevel;
    public GameObject tickicon;

    /// <summary>The HUD's operation for a tapped entry (equip that weapon id, −1 for none).</summary>
    public Action<int> ingameUI = _ => { };

    /// <summary>Shows a weapon, or "no weapon" when <paramref name="weaponData"/> is null.</summary>
    public void SetItem(WeaponDesign weaponData, Action<int> ingameUI)
    {
        var pack = GameLanguguage.Current;
        this.ingameUI = ingameUI;
        if (weaponData != null)
        {
            connectWeaponID = weaponData.Id;
            lbName.Text = pack[LanguageKeys.WeaponName(weaponData.Id)];
            ShopItemPrefab.ShowWeaponPicture(sprIcon, weaponData.SprName);
            lbLevel.Transform.Parent.GameObject.SetActive(true);
            lbLevel.Text = pack[LanguageKeys.WeaponLevel] + " " + (ShopRules.Level(weaponData) + 1);
        }
        else
        {
            connectWeaponID = -1;
            lbName.Text = pack[LanguageKeys.NoWeapon];
            sprIcon.SpriteName = NoWeaponPicture;
            sprIcon.MakePixelPerfect();
            sprIcon.Transform.LocalScale = Vector3.One;
            lbLevel.Transform.Parent.GameObject.SetActive(false);
        }
        Transform.LocalScale = Vector3.One;
        ShowUsing();
    }

    public void ShowUsing() => tickicon.SetActive(connectWeaponID == PersistenData.UsingWeapon);

    public void ClickItem() => ingameUI(connectWeaponID);
}
