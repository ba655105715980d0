/*
 * Creates the shop's widgets in code and stores them in the fields of a ShopItemUI, which fills
 * and switches them from then on. Build makes the window and tabs, then calls BuildList and
 * BuildDetails; the latter ends with the buy and use buttons. List entries aren't made here at
 * once: BuildList leaves a factory that ShopItemUI calls for each item of a tab. Clicks are wired
 * straight to ShopItemUI's methods, except the "need coins" button, which runs the action the
 * caller supplies. Labels mostly start empty.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop;

/// <summary>Builds the shop: tabs and the item list on the left, the selected item's details on the right.</summary>
public static class ShopScreen
{
    private static readonly Color TabColor = Color.FromBytes(64, 80, 112);
    private static readonly Color BarBack = Color.FromBytes(20, 24, 36);
    private static readonly Color BarFill = Color.FromBytes(255, 170, 40);

    public static ShopItemUI Build(Transform root, Action openCoinScreen, int depth = 50)
    {
        // The component sits on an outer group, so hiding the panel at the end of Build leaves its
        // object active.
        var ui = UIBuilder.Group(root, "ShopItemUI").AddComponent<ShopItemUI>();
        var (screen, window) = UiKit.Window(ui.Transform, "shopPanel", new Vector2(1220f, 640f), "lbShopTitle", ui.HideShop, depth);
        // Below the top-right coin counter, which the coin screen brings up over the shop.
        window.Transform.LocalPosition = new Vector3(0f, -36f, 0f);
        ui.ShowPanel = screen;
        // Waits until ShopItemUI.Show rewinds and plays the tweens in this list.
        ui.tweeners.Add(UiKit.PopIn(window.GameObject, from: 0.3f, waiting: true));
        var w = window.Transform;
        ui.lbBalance = UiKit.CoinAmount(w, "lbBalance", new Vector2(-480f, 278f), 34);

        ui.sprButtonPlayer = Tab(w, "tabPlayer", -480f, "lbPlayerTab", ui.ShowPlayerData);
        // The player tab is built and wired but hidden; the weapon tab takes nearly the same
        // place.
        ui.sprButtonPlayer.GameObject.SetActive(false);
        ui.sprButtonWeapons = Tab(w, "tabWeapons", -470f, "lbWeaponTab", ui.ShowWeapons);
        // The two visible tabs start 285 apart. A highlighted tab grows from 200 to 275, which
        // leaves 10 before the next one.
        ui.sprButtonPowerUps = Tab(w, "tabPowerUps", -185f, "lbPowerUpsTab", ui.ShowPowerUps);

        // One depth above the window's own, so the clipped list is drawn over the window.
        BuildList(ui, w, depth + 1);
        BuildDetails(ui, w);

        var needCoins = UIBuilder.Button(w, "needCoins", new Vector2(-340f, -275f), new Vector2(480f, 52f), UiKit.ButtonOrange, onClick: openCoinScreen, depth: 3);
        UIBuilder.Label(needCoins.Transform, "lbNeedMoreCoin", Vector2.Zero, new Vector2(460f, 48f), "", 24, depth: 4);
        // Hidden last, once every part is built; ShopItemUI.Show brings it up.
        screen.SetActive(false);
        return ui;
    }

    private static UISprite Tab(Transform window, string name, float x, string caption, Action click)
    {
        var tab = UIBuilder.Button(window, name, new Vector2(x, 230f), new Vector2(200f, 60f), TabColor, onClick: click, depth: 3);
        var sprite = tab.GetComponent<UISprite>();
        // With the pivot at the left edge, widening a highlighted tab grows it to the right and
        // its left edge stays put.
        sprite.Pivot = UIPivot.Left;
        // Half of the normal width of 200 from the left edge, so the caption is centred on a tab
        // that isn't highlighted. ShopItemUI.HighlightTab finds this label as the tab's first
        // child.
        UIBuilder.Label(tab.Transform, caption, new Vector2(100f, 0f), new Vector2(180f, 50f), "", 28, depth: 4);
        return sprite;
    }

    private static void BuildList(ShopItemUI ui, Transform window, int depth)
    {
        ui.scrollView = UIBuilder.ClippedScrollView(window, "scrollView", new Vector2(-340f, -25f), new Vector2(480f, 440f), UIScrollMovement.Vertical, depth);
        var view = ui.scrollView.GameObject;
        UIBuilder.Sprite(view.Transform, "listBack", Vector2.Zero, new Vector2(480f, 440f), UiKit.RowColor).Roundness = 0.04f;
        var content = UIBuilder.Group(view.Transform, "content", new Vector2(0f, 190f));
        // The entries go under this content group, while the back stays on the view itself,
        // outside the group.
        ui.scrollView.Content = content.Transform;
        view.AddComponent<UICollider>();
        view.AddComponent<UIWidget>().Size = new Vector2(480f, 440f);
        ui.grid = content.AddComponent<UIGrid>();
        ui.grid.Arrangement = UIGridArrangement.Vertical;
        // Entries are 68 high, so a cell of 76 leaves a gap of 8.
        ui.grid.CellHeight = 76f;
        // Captures ui, so ShopItemUI can make entries knowing nothing but the parent. Must be set
        // before the first tab is shown, because RebuildList calls it without a null check.
        ui.shopItemPrefab = parent => Entry(parent, ui);
    }

    /// <summary>
    /// Makes a blank entry; its name, picture and colours come from SetWeapon or SetPowerUp right
    /// after.
    /// </summary>
    private static ShopItemPrefab Entry(Transform parent, ShopItemUI ui)
    {
        var button = UIBuilder.Button(parent, "item", Vector2.Zero, new Vector2(450f, 68f), Color.FromBytes(235, 235, 240), depth: 2);
        var entry = button.GameObject.AddComponent<ShopItemPrefab>();
        // Added afterwards because the entry component needs the button's object to exist first.
        button.OnClick += entry.ClickItem;
        entry.sprIcon = UIBuilder.Sprite(button.Transform, "sprIcon", new Vector2(-150f, 0f), new Vector2(60f, 35f), Color.Black, depth: 3);
        entry.lbName = UIBuilder.Label(button.Transform, "lbName", new Vector2(-40f, 0f), new Vector2(240f, 50f), "", 28, Color.FromBytes(30, 38, 56), 3);
        entry.lbName.Pivot = UIPivot.Left;
        entry.lbName.Alignment = UITextAlignment.Left;
        entry.usingObject = UIBuilder.Sprite(button.Transform, "usingObject", new Vector2(190f, 0f), new Vector2(40f, 40f), Color.White, "tick", 3).GameObject;
        entry.shopItemUI = ui;
        return entry;
    }

    private static void BuildDetails(ShopItemUI ui, Transform window)
    {
        // The panel is 620 wide around x 270, so it spans -40 to 580. The list spans -580 to -100,
        // which leaves 60 between them.
        var details = UIBuilder.Group(window, "details", new Vector2(270f, -30f)).Transform;
        UIBuilder.Sprite(details, "detailsBack", Vector2.Zero, new Vector2(620f, 500f), UiKit.RowColor, depth: 1).Roundness = 0.04f;
        ui.spriteIcon = UIBuilder.Sprite(details, "spriteIcon", new Vector2(-160f, 175f), new Vector2(70f, 70f), Color.White, depth: 3);
        ui.lbName = UIBuilder.Label(details, "lbItemName", new Vector2(100f, 175f), new Vector2(360f, 60f), "", 38, UiKit.Title, 3);

        // This group and groupPowerUp share the same area; ShopItemUI.ShowGroup keeps one of the
        // two active.
        ui.groupWeapon = UIBuilder.Group(details, "groupWeapon");
        var g = ui.groupWeapon.Transform;
        ui.sprDamage = StatBar(g, "lbDamage", 110f);
        ui.sprROF = StatBar(g, "lbRateOfFire", 70f);
        ui.sprRecoil = StatBar(g, "lbRecoil", 30f);
        Caption(g, "lbAmmo", new Vector2(-200f, -10f));
        ui.lbAmmoCount = UIBuilder.Label(g, "lbAmmoCount", new Vector2(30f, -10f), new Vector2(300f, 40f), "", 28, depth: 3);
        ui.lbAmmoCount.Pivot = UIPivot.Left;
        ui.lbAmmoCount.Alignment = UITextAlignment.Left;
        // Replaces the x of 30 given above. With a left pivot the text starts at -100, the x also
        // given to the stat bars and the level value.
        ui.lbAmmoCount.Transform.LocalPosition = new Vector3(-100f, -10f, 0f);
        Caption(g, "lbLevel", new Vector2(-200f, -50f));
        ui.lbLevel = UIBuilder.Label(g, "lbLevelValue", new Vector2(-100f, -50f), new Vector2(300f, 40f), "", 28, depth: 3);
        ui.lbLevel.Pivot = UIPivot.Left;
        ui.lbLevel.Alignment = UITextAlignment.Left;

        ui.groupPowerUp = UIBuilder.Group(details, "groupPowerUp");
        var p = ui.groupPowerUp.Transform;
        Caption(p, "lbYouHave", new Vector2(-140f, 100f));
        ui.lbAmount = UIBuilder.Label(p, "lbAmount", new Vector2(40f, 100f), new Vector2(160f, 60f), "", 44, UiKit.Title, 3);
        ui.lbDesc = UIBuilder.Label(p, "lbDesc", new Vector2(0f, 20f), new Vector2(540f, 90f), "", 28, depth: 3);
        // A description can be longer than one line of 540, so it wraps inside its box.
        ui.lbDesc.Overflow = UILabelOverflow.Wrap;
        ui.groupPowerUp.SetActive(false);
        ui.groupSpecialBundle = UIBuilder.Group(details, "groupSpecialBundle");
        ui.groupSpecialBundle.SetActive(false);

        BuildBuyButtons(ui, details);
        BuildUseButtons(ui, details);
    }

    private static void BuildBuyButtons(ShopItemUI ui, Transform details)
    {
        ui.groupBuy = UIBuilder.Group(details, "groupBuy", new Vector2(0f, -180f));
        // The grid places the buttons, so they are all created at zero. Cells of 200 starting at
        // -200 put three buttons at -200, 0 and 200, with 12 between buttons 188 wide.
        var gridObject = UIBuilder.Group(ui.groupBuy.Transform, "gridBuy", new Vector2(-200f, 0f));
        ui.gridBuy = gridObject.AddComponent<UIGrid>();
        ui.gridBuy.CellWidth = 200f;
        var grid = gridObject.Transform;
        var coin = UIBuilder.Button(grid, "buttonCoin", Vector2.Zero, new Vector2(188f, 80f), UiKit.OnGreen, onClick: ui.BuyWithCoin, depth: 3);
        ui.buttonCoin = coin.GameObject;
        ui.lbCoin = UiKit.CoinAmount(coin.Transform, "lbCoin", new Vector2(10f, 0f), 30, 4);
        // Calls the same method as the coin button: ShopRules decides between coins and video by
        // the balance at the click.
        ui.ButtonCoinAd = VideoButton(grid, "ButtonCoinAd", UiKit.ButtonOrange, ui.BuyWithCoin, out _);
        // Its label is kept because its text changes with the weapon; the other video buttons
        // discard theirs.
        ui.buttonInapp = VideoButton(grid, "buttonInapp", UiKit.ButtonBlue, ui.BuyWithInapp, out ui.lbInapp);
    }

    private static void BuildUseButtons(ShopItemUI ui, Transform details)
    {
        ui.groupUse = UIBuilder.Group(details, "groupUse", new Vector2(0f, -150f));
        var u = ui.groupUse.Transform;
        // Holds the parts that disappear at the top level. The description and the equip button
        // hang on the outer group, so they remain.
        ui.groupUpgrade = UIBuilder.Group(u, "groupUpgrade");
        var g = ui.groupUpgrade.Transform;
        ui.lbAddUpgrade = UIBuilder.Label(g, "lbAddUpgrade", new Vector2(-200f, 0f), new Vector2(180f, 80f), "", 24, depth: 3);
        var coinUpgrade = UIBuilder.Button(g, "buttonUse", new Vector2(0f, 0f), new Vector2(188f, 80f), UiKit.OnGreen, onClick: ui.UpgradeWeapon, depth: 3);
        // Despite its name, buttonUse is the upgrade paid in coins; equipping has its own button
        // below.
        ui.buttonUse = coinUpgrade.GameObject;
        ui.lbUpgradePrice = UiKit.CoinAmount(coinUpgrade.Transform, "lbUpgradePrice", new Vector2(10f, 0f), 30, 4);
        // Short of coins, a video pays for the upgrade: the button says what it buys.
        ui.UpgradeAdButton = VideoButton(g, "UpgradeAdButton", UiKit.ButtonOrange, ui.UpgradeWeapon, out _, "lbUpgrade");
        // Lies exactly where the coin upgrade button is; ApplyButtons switches each of the two by
        // its own flag.
        ui.UpgradeAdButton.Transform.LocalPosition = Vector3.Zero;
        // Named after its caption: it reads "you can upgrade" until the details say the level is at its maximum.
        ui.lbUpgradeDesc = UIBuilder.Label(u, "lbYouCanUpGrade", new Vector2(0f, 70f), new Vector2(560f, 40f), "", 26, depth: 3);
        var equip = UIBuilder.Button(u, "buttonEquip", new Vector2(210f, 0f), new Vector2(170f, 80f), UiKit.ButtonBlue, onClick: ui.EquipWeapon, depth: 3);
        ui.lbEquip = UIBuilder.Label(equip.Transform, "lbEquip", Vector2.Zero, new Vector2(150f, 60f), "", 30, depth: 4);
        // Starts hidden; ShowItemData shows this group for an owned weapon and the buy group
        // otherwise.
        ui.groupUse.SetActive(false);
    }

    /// <summary>
    /// The caption becomes the label's object name while its text starts empty. The label goes out
    /// to the caller, who may set the text later.
    /// </summary>
    private static GameObject VideoButton(Transform parent, string name, Color color, Action click, out UILabel label,
        string caption = "lbVideo")
    {
        var button = UIBuilder.Button(parent, name, Vector2.Zero, new Vector2(188f, 80f), color, onClick: click, depth: 3);
        UIBuilder.Sprite(button.Transform, "video", new Vector2(-62f, 0f), new Vector2(48f, 36f), Color.White, MetaArt.Video, 4);
        label = UIBuilder.Label(button.Transform, caption, new Vector2(24f, 0f), new Vector2(120f, 50f), "", 26, depth: 4);
        return button.GameObject;
    }

    /// <summary>
    /// Returns the coloured part, not the track, because ShopItemUI sets its FillAmount: 0.5 covers
    /// 170 of the 340.
    /// </summary>
    private static UISprite StatBar(Transform parent, string caption, float y)
    {
        Caption(parent, caption, new Vector2(-200f, y));
        var back = UIBuilder.Sprite(parent, caption + "Bar", new Vector2(-100f, y), new Vector2(340f, 22f), BarBack, depth: 3);
        back.Pivot = UIPivot.Left;
        back.Roundness = 1f;
        // A child of the track at zero with the same left pivot and size, so both begin at the
        // same edge and a full bar covers the track.
        var fill = UIBuilder.Sprite(back.Transform, "fill", Vector2.Zero, new Vector2(340f, 22f), BarFill, depth: 4);
        fill.Pivot = UIPivot.Left;
        fill.Roundness = 1f;
        return fill;
    }

    private static void Caption(Transform parent, string caption, Vector2 position)
    {
        var label = UIBuilder.Label(parent, caption, position, new Vector2(180f, 40f), "", 26, depth: 3);
        // Right-aligned, so captions of different lengths end at the same x beside their values.
        label.Alignment = UITextAlignment.Right;
    }
}
