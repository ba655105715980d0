/*
 * Fills one line of the shop's list and reports clicks on it to ShopItemUI. SetWeapon or
 * SetPowerUp stores the item and its kind; that kind then decides which details ClickItem opens
 * and whether ReTint does anything. The picture sizing for weapons is kept apart as a static
 * helper.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop;

/// <summary>One entry of the shop's list: a weapon (dark when owned, faded when not) or a power-up.</summary>
public sealed class ShopItemPrefab : Component
{
    public static readonly Color OwnedTint = Color.Black;
    public static readonly Color LockedTint = new(0f, 0f, 0f, 120f / 255f);
    private const float ListPictureHeight = 35f;

    public ShopItemUI shopItemUI;
    public UISprite sprIcon;
    public UILabel lbName;
    public GameObject usingObject;
    public ShopItemType showType;
    public WeaponDesign weaponData;
    public PowerUp powerUpData;

    /// <summary>
    /// The kind and the weapon are stored before ReTint, which reads both to look up ownership.
    /// </summary>
    public void SetWeapon(WeaponDesign weapon, ShopItemUI ui)
    {
        shopItemUI = ui;
        showType = ShopItemType.Weapon;
        weaponData = weapon;
        lbName.Text = GameLanguguage.Current[LanguageKeys.WeaponName(weapon.Id)];
        ShowWeaponPicture(sprIcon, weapon.SprName);
        usingObject?.SetActive(false);
        ReTint();
    }

    public void SetPowerUp(PowerUp powerUp, ShopItemUI ui)
    {
        shopItemUI = ui;
        showType = ShopItemType.PowerUp;
        powerUpData = powerUp;
        lbName.Text = GameLanguguage.Current[powerUp.itemName];
        sprIcon.SpriteName = powerUp.sprName;
        sprIcon.MakePixelPerfect();
        sprIcon.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // White shows the picture in its own colours; ShopScreen creates this sprite black, which
        // suits weapon silhouettes.
        sprIcon.Color = Color.White;
        usingObject?.SetActive(false);
    }

    /// <summary>Weapon entries show at a glance what is owned.</summary>
    public void ReTint()
    {
        if (showType == ShopItemType.Weapon) sprIcon.Color = ShopRules.IsOwned(weaponData) ? OwnedTint : LockedTint;
    }

    public void ClickItem()
    {
        if (showType == ShopItemType.Weapon) shopItemUI.ShowItemData(weaponData);
        else if (showType == ShopItemType.PowerUp) shopItemUI.ShowItemData(powerUpData);
    }

    /// <summary>A weapon picture at its own size; a tall one is mirrored and shrunk to fit a list line.</summary>
    public static void ShowWeaponPicture(UISprite sprite, string picture)
    {
        // The picture is set and sized first, since the height read below must be that of the new
        // picture.
        sprite.SpriteName = picture;
        sprite.MakePixelPerfect();
        var height = sprite.Height;
        // Height 35 or less keeps scale 1. Height 50 gives min(0.7, 0.5) = 0.5, and height 100
        // gives 0.35, so a shrunk picture is at most half size.
        var scale = height > ListPictureHeight ? MathF.Min(ListPictureHeight / height, 0.5f) : 1f;
        sprite.Transform.LocalScale = height > ListPictureHeight ? new Vector3(-scale, scale, scale) : Vector3.One;
    }
}
