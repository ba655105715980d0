/*
 * Runs the shop panel that ShopScreen builds. A tab click rebuilds the list and clicks its first
 * entry; an entry calls ShowItemData, which remembers the item and fills the details from
 * WeaponDetails or PowerUpDetails. Buying, unlocking and upgrading go to ShopRules with
 * RefreshDetails as the callback, so the details are filled again once the goods are granted. The
 * pair of showType and the showing item is the shared state that these steps depend on. The widget
 * fields must be assigned before the shop is first shown.
 */
using System.Globalization;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop;

/// <summary>
/// The shop: weapon and power-up tabs, the selected item's details, buying (coins or a video), upgrading and
/// equipping. Every balance change refreshes the details on show.
/// </summary>
public sealed class ShopItemUI : GameUI
{
    public static readonly Color TabHighlight = Color.FromBytes(252, 98, 33);
    private const float TabWidth = 200f, HighlightedTabWidth = 275f, DetailPictureHeight = 70f;

    public UIGrid grid;
    public UIScrollView scrollView;
    /// <summary>
    /// Makes an empty list entry under the given parent; RebuildList fills it afterwards.
    /// </summary>
    public Func<Transform, ShopItemPrefab> shopItemPrefab;
    public List<ShopItemPrefab> currentListing = new();
    public UISprite sprShowing;
    public UISprite sprButtonPlayer, sprButtonWeapons, sprButtonPowerUps;
    public UISprite spriteIcon;
    /// <summary>
    /// lbCoin here is the selected item's price; the player's balance is in lbBalance.
    /// </summary>
    public UILabel lbName, lbCoin, lbInapp;
    public UIGrid gridBuy;
    public GameObject groupWeapon, groupPowerUp, groupSpecialBundle;
    public GameObject groupBuy, groupUse;
    public GameObject buttonUse, buttonCoin, buttonInapp, ButtonCoinAd, UpgradeAdButton;
    public UILabel lbEquip;
    public List<UITweener> tweeners = new();
    /// <summary>
    /// Starts as Player so that the first opening sees Weapon as a change and builds the list.
    /// </summary>
    public ShopItemType showType = ShopItemType.Player;
    public WeaponDesign showingWeapon;
    public PowerUp showingPowerUp;
    public UISprite sprDamage, sprROF, sprRecoil;
    public UILabel lbAmmoCount, lbUpgradePrice, lbAddUpgrade, lbUpgradeDesc, lbLevel;
    public GameObject groupUpgrade;
    public UILabel lbAmount, lbDesc;
    public GameObject CoinObj;

    /// <summary>The balance inside the shop: the menu's coin counter is hidden while the shop is open.</summary>
    public UILabel lbBalance;

    /// <summary>Raised with true when the shop opens and false when it closes; the director keeps its menu state by it.</summary>
    public event Action<bool> OnShopShown;

    /// <summary>
    /// ShopCoinUI.Hide reads this to put the top-right counter away again when the coin screen
    /// closes over the open shop.
    /// </summary>
    public bool IsOpen { get; private set; }

    private static Storage Catalogue => Storage.instance;

    protected override void Start() => PersistenData.OnCoinChange += OnCoinChange;

    /// <summary>
    /// The event is static and would keep this component referenced and called after its end if the
    /// handler stayed on it.
    /// </summary>
    protected override void OnDestroy() => PersistenData.OnCoinChange -= OnCoinChange;

    /// <summary>Opening the shop, whichever way it is shown (the menu shows its panels through the base type).</summary>
    public void ShowShop() => Show();

    public void HideShop() => Hide();

    public override void Show()
    {
        base.Show();
        IsOpen = true;
        Show(ShopItemType.Weapon);
        // The kept selection is filled again: the language or the equipped weapon may have changed meanwhile.
        RefreshDetails();
        // Filled directly, since the coin event brings a value when the balance changes, not when
        // the shop opens.
        ShowBalance(PersistenData.Coin);
        foreach (var tween in tweeners)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
        CoinObj?.SetActive(false);
        // Raised last, so listeners find the tab, details and balance already in place.
        OnShopShown?.Invoke(true);
    }

    /// <summary>
    /// Clears IsOpen before raising the event, so a listener that reads it sees the shop as closed.
    /// The coin counter hidden by Show then comes back.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        IsOpen = false;
        OnShopShown?.Invoke(false);
        CoinObj?.SetActive(true);
        Adverts.ShowMenuTopAds();
    }

    public void ShowWeapons() => Show(ShopItemType.Weapon);
    public void ShowPowerUps() => Show(ShopItemType.PowerUp);
    public void ShowPlayerData() => Show(ShopItemType.Player);
    public void ShowSpecialPacks() => Show(ShopItemType.SpecialBundle);

    /// <summary>Shows a tab; the same tab again keeps its list and selection.</summary>
    public void Show(ShopItemType type)
    {
        if (type == showType) return;
        // Must come before sprShowing changes, or the old tab would stay wide and coloured.
        HighlightTab(false);
        showType = type;
        switch (type)
        {
            case ShopItemType.PowerUp:
                sprShowing = sprButtonPowerUps;
                RebuildList(Catalogue.powerUps.Count, (entry, i) => entry.SetPowerUp(Catalogue.powerUps[i], this));
                break;
            case ShopItemType.Weapon:
                sprShowing = sprButtonWeapons;
                RebuildList(Catalogue.weapons.Count, (entry, i) => entry.SetWeapon(Catalogue.weapons[i], this));
                break;
            // The list is left as it was. While showType is Player, RefreshDetails and BuyWithCoin
            // do nothing; clicking a remaining entry sets the type back to that entry's kind.
            case ShopItemType.Player:
                sprShowing = sprButtonPlayer;
                break;
        }
        HighlightTab(true);
        // The "or" belongs to the pattern, so the count check covers both tabs. An empty list
        // selects nothing and leaves the earlier selection.
        if (type is ShopItemType.Weapon or ShopItemType.PowerUp && currentListing.Count > 0) currentListing[0].ClickItem();
        // Lays the grid out once more after a short delay and scrolls to the start. The early
        // return above skips this, so choosing the same tab again keeps the scroll position.
        Invoke(() =>
        {
            grid?.Reposition();
            scrollView?.ResetPosition();
        }, 0.02f);
    }

    public void ShowItemData(WeaponDesign weapon)
    {
        // Set here as well as in Show, so that buying and refreshing act on the item whose details
        // are visible.
        showType = ShopItemType.Weapon;
        ShowGroup(weapon: true);
        showingWeapon = weapon;
        var details = WeaponDetails.For(weapon, PersistenData.Coin, Pack);
        lbName.Text = details.Name;
        ShowDetailPicture(details.Picture);
        sprDamage.FillAmount = details.DamageFill;
        sprROF.FillAmount = details.RateOfFireFill;
        sprRecoil.FillAmount = details.RecoilFill;
        lbAmmoCount.Text = details.AmmoText;
        lbUpgradePrice.Text = details.UpgradePriceText;
        lbAddUpgrade.Text = details.UpgradeGainText;
        lbLevel.Text = details.LevelText;
        // Ownership may have changed since the list was filled, as after a purchase, so the whole
        // list is tinted again.
        ReTintListing();
        groupBuy.SetActive(!details.Owned);
        groupUse.SetActive(details.Owned);
        ApplyButtons(details.Buttons, details.CoinPriceText);
        lbInapp.Text = details.InappText;
        lbUpgradeDesc.Text = details.UpgradeDescText;
        lbUpgradeDesc.Color = details.UpgradeDescColor;
        // At the top level the upgrade buttons go, but lbUpgradeDesc lies outside this group and
        // can still show its text.
        groupUpgrade.SetActive(!details.AtMaxLevel);
        // Names what a click will do: the equipped weapon reads "unequip", matching
        // ShopRules.ToggleEquip.
        if (lbEquip != null) lbEquip.Text = Pack[PersistenData.UsingWeapon == weapon.Id ? LanguageKeys.Unequip : LanguageKeys.Equip];
    }

    public void ShowItemData(PowerUp powerUpData)
    {
        showType = ShopItemType.PowerUp;
        ShowGroup(weapon: false);
        showingPowerUp = powerUpData;
        var details = PowerUpDetails.For(powerUpData, PersistenData.Coin, Pack);
        lbName.Text = details.Name;
        spriteIcon.SpriteName = details.Picture;
        spriteIcon.MakePixelPerfect();
        // The weapon details share this sprite and may have left it shrunk and mirrored.
        spriteIcon.Transform.LocalScale = Vector3.One;
        lbAmount.Text = details.AmountText;
        lbDesc.Text = details.Desc;
        groupBuy.SetActive(true);
        groupUse.SetActive(false);
        ApplyButtons(details.Buttons, details.CoinPriceText);
    }

    /// <summary>
    /// Serves both the coin button and its video twin: ShopRules takes coins when the balance
    /// covers the price and otherwise shows a video.
    /// </summary>
    public void BuyWithCoin()
    {
        if (showType == ShopItemType.PowerUp && showingPowerUp != null) ShopRules.BuyPowerUp(showingPowerUp, RefreshDetails);
        else if (showType == ShopItemType.Weapon && showingWeapon != null) ShopRules.BuyWeapon(showingWeapon, RefreshDetails);
    }

    /// <summary>
    /// Unlocks weapons. PowerUpDetails turns this button off, so it isn't offered while a power-up
    /// is shown.
    /// </summary>
    public void BuyWithInapp()
    {
        if (showingWeapon != null) ShopRules.UnlockByVideo(showingWeapon, RefreshDetails);
    }

    public void UpgradeWeapon()
    {
        if (showingWeapon == null) return;
        // Prefers the catalogue's entry for this id and falls back to the shown one. The level is
        // saved by id, so both lead to the same level.
        var weapon = Catalogue.Weapon(showingWeapon.Id) ?? showingWeapon;
        ShopRules.Upgrade(weapon, RefreshDetails);
    }

    public void EquipWeapon()
    {
        if (showType != ShopItemType.Weapon || showingWeapon == null) return;
        ShopRules.ToggleEquip(showingWeapon);
        // ToggleEquip takes no callback, so the details are filled again here to change the
        // button's caption.
        ShowItemData(showingWeapon);
    }

    /// <summary>
    /// With no language component yet, the empty pack stands in, so the details can be filled
    /// without a null check.
    /// </summary>
    private static LanguagePack Pack => GameLanguguage.instance?.UsingPack ?? LanguagePack.Empty;

    /// <summary>
    /// Runs while the shop is closed too, so a hidden shop stays up to date.
    /// </summary>
    private void OnCoinChange(int coins)
    {
        ShowBalance(coins);
        RefreshDetails();
    }

    private void ShowBalance(int coins)
    {
        if (lbBalance != null) lbBalance.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshDetails()
    {
        if (showType == ShopItemType.Weapon && showingWeapon != null) ShowItemData(showingWeapon);
        else if (showType == ShopItemType.PowerUp && showingPowerUp != null) ShowItemData(showingPowerUp);
    }

    private void ReTintListing()
    {
        foreach (var entry in currentListing) entry.ReTint();
    }

    private void RebuildList(int count, Action<ShopItemPrefab, int> fill)
    {
        // Counts down because detaching a child shortens the list being walked.
        for (var i = grid.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = grid.Transform.GetChild(i).GameObject;
            // Out of the grid at once, so the new entries line up from the first cell.
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
        currentListing.Clear();
        for (var i = 0; i < count; i++)
        {
            var entry = shopItemPrefab(grid.Transform);
            fill(entry, i);
            currentListing.Add(entry);
        }
        grid.Reposition();
    }

    private void HighlightTab(bool on)
    {
        // No tab is marked before the first one is shown.
        if (sprShowing == null) return;
        sprShowing.Width = on ? HighlightedTabWidth : TabWidth;
        // The caption must stay the tab's first child to be found here.
        var label = sprShowing.Transform.ChildCount > 0 ? sprShowing.Transform.GetChild(0).GameObject.GetComponent<UILabel>() : null;
        if (label != null) label.Color = on ? TabHighlight : Color.White;
    }

    private void ShowGroup(bool weapon)
    {
        groupWeapon.SetActive(weapon);
        groupPowerUp.SetActive(!weapon);
        groupSpecialBundle?.SetActive(false);
    }

    private void ShowDetailPicture(string picture)
    {
        spriteIcon.SpriteName = picture;
        spriteIcon.MakePixelPerfect();
        var height = spriteIcon.Height;
        // A picture 140 high gets scale 0.5 and is mirrored by the negative x; one of 70 or less
        // keeps its own size and direction.
        spriteIcon.Transform.LocalScale = height > DetailPictureHeight
            ? new Vector3(-DetailPictureHeight / height, DetailPictureHeight / height, DetailPictureHeight / height)
            : Vector3.One;
    }

    private void ApplyButtons(ShopButtons buttons, string coinPrice)
    {
        UpgradeAdButton.SetActive(buttons.UpgradeAd);
        ButtonCoinAd.SetActive(buttons.CoinAd);
        buttonUse.SetActive(buttons.Use);
        buttonCoin.SetActive(buttons.Coin);
        buttonInapp.SetActive(buttons.Inapp);
        lbCoin.Text = coinPrice;
        // Comes after the switches above, so the row is laid out for the buttons now visible.
        gridBuy?.Reposition();
    }
}
