/*
 * Creates the coin screen's widgets in code and hands them to a ShopCoinUI, which drives them
 * afterwards. Build makes one tile per entry of the screen's offer data, hides the panel, and then
 * adds the counter beside it. Amounts and captions start empty; ShopCoinUI fills them in its
 * Start.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop;

/// <summary>Builds the coin screen (balance and video offers) and the top-right coin counter that opens it.</summary>
public static class ShopCoinScreen
{
    public static ShopCoinUI Build(Transform root, int depth = 80)
    {
        var ui = UIBuilder.Group(root, "ShopCoinUI").AddComponent<ShopCoinUI>();
        var (screen, window) = UiKit.Window(ui.Transform, "shopCoinPanel", new Vector2(900f, 500f), "lbShopCoinTitle", ui.Hide, depth);
        ui.ShowPanel = screen;
        // The animation is created waiting; ShopCoinUI.Show rewinds and plays it at each opening.
        ui.tweener = UiKit.PopIn(window.GameObject, from: 0.3f, waiting: true);
        var w = window.Transform;
        ui.lbCoin = UiKit.CoinAmount(w, "lbCoin", new Vector2(0f, 140f), 40);
        for (var i = 0; i < ui.data.Count; i++)
        {
            // Three offers centre at x -270, 0 and 270, leaving 30 between tiles 240 wide. A
            // fourth would centre at 540, outside the window's half width of 450.
            var tile = UIBuilder.Sprite(w, "offer" + i, new Vector2((i - 1) * 270f, -60f), new Vector2(240f, 250f), UiKit.RowColor, depth: 2);
            tile.Roundness = 0.15f;
            var offer = tile.GameObject.AddComponent<ShopCoinPrefab>();
            UIBuilder.Sprite(tile.Transform, "coins", new Vector2(0f, 60f), new Vector2(72f, 72f), Color.White, "coin", 3);
            offer.lbAmount = UIBuilder.Label(tile.Transform, "lbAmount", new Vector2(0f, -5f), new Vector2(220f, 50f), "", 36, UiKit.Title, 3);
            var button = UIBuilder.Button(tile.Transform, "watch", new Vector2(0f, -80f), new Vector2(200f, 64f), UiKit.ButtonOrange, onClick: offer.ClickItem, depth: 3);
            UIBuilder.Sprite(button.Transform, "video", new Vector2(-66f, 0f), new Vector2(40f, 30f), Color.White, MetaArt.Video, 4);
            offer.lbPrice = UIBuilder.Label(button.Transform, CaptionTable.VideoLabel, new Vector2(20f, 0f), new Vector2(130f, 50f), "", 26, depth: 4);
            // Added in data order, because ShopCoinUI.Start pairs tiles with offers by index.
            ui.offers.Add(offer);
        }
        screen.SetActive(false);
        BuildTopRight(root, ui);
        return ui;
    }

    /// <summary>
    /// The counter hangs on the root, not on the coin panel, so it stays up while that panel is
    /// hidden. Its depth of 90 is above the coin screen's default of 80.
    /// </summary>
    private static void BuildTopRight(Transform root, ShopCoinUI ui)
    {
        var holder = UIBuilder.Group(root, "coinTopRight");
        holder.AddComponent<UIPanel>().Depth = 90;
        var anchorGroup = UIBuilder.Group(holder.Transform, "anchor", new Vector2(-135f, -32f));
        anchorGroup.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        var pill = UIBuilder.Button(anchorGroup.Transform, "counter", Vector2.Zero, new Vector2(220f, 52f), Color.FromBytes(20, 24, 36, 220), onClick: ui.Show, depth: 1);
        ui.lbCoinTopRight = UiKit.CoinAmount(pill.Transform, "coins", new Vector2(-10f, 0f), 30, 2);
        UIBuilder.Label(pill.Transform, "plus", new Vector2(88f, 0f), new Vector2(36f, 36f), "+", 36, UiKit.Title, 2);
        ui.coinTopRight = holder;
    }
}
