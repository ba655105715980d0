using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Reward;

/// <summary>Builds the daily reward calendar: one tile per day and the claim button.</summary>
public static class DailyRewardScreen
{
    public static DailyRewardUI Build(Transform root, int depth = 70)
    {
        var ui = UIBuilder.Group(root, "DailyRewardUI").AddComponent<DailyRewardUI>();
        var (screen, window) = UiKit.Window(ui.Transform, "dailyRewardPanel", new Vector2(1120f, 520f), "lbDailyRewardTitle", null, depth);
        ui.ShowPanel = screen;
        ui.tweener = UiKit.PopIn(window.GameObject, from: 0.3f, waiting: true);
        var w = window.Transform;
        const float tileWidth = 140f, gap = 12f;
        var left = -(ui.rewards.Length - 1) * (tileWidth + gap) / 2f;
        for (var i = 0; i < ui.rewards.Length; i++)
        {
            var bg = UIBuilder.Sprite(w, "day" + (i + 1), new Vector2(left + i * (tileWidth + gap), 20f), new Vector2(tileWidth, 250f), DailyRewardCalendar.ComingColor, depth: 2);
            bg.Roundness = 0.15f;
            var tile = bg.GameObject.AddComponent<DailyRewardPrefab>();
            tile.spriteBG = bg;
            tile.lbDay = UIBuilder.Label(bg.Transform, "lbDay", new Vector2(0f, 90f), new Vector2(130f, 44f), "", 28, depth: 3);
            UIBuilder.Sprite(bg.Transform, "coin", new Vector2(0f, 5f), new Vector2(64f, 64f), Color.White, "coin", depth: 3);
            tile.lbAmount = UIBuilder.Label(bg.Transform, "lbAmount", new Vector2(0f, -80f), new Vector2(130f, 44f), "", 30, depth: 3);
            ui.rewardItems.Add(tile);
        }
        var claim = UIBuilder.Button(w, "claim", new Vector2(0f, -190f), new Vector2(280f, 76f), UiKit.OnGreen, onClick: ui.Collect, depth: 3);
        UIBuilder.Label(claim.Transform, "lbClaim", Vector2.Zero, new Vector2(260f, 64f), "", 34, depth: 4);
        screen.SetActive(false);
        return ui;
    }
}
