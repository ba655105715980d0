/*
 * Builds the missions panel and the menu badge in code, and leaves both hidden. Build lays out one
 * DailyMissionPrefab row per entry of the controller's todayMissions, so that array must be filled
 * before the call. The rows get their layout and click handlers here but no mission data;
 * DailyMissionUI.ShowPanel supplies that when the panel opens.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Missions;

/// <summary>Builds the daily missions panel (one row per slot) and the badge for the menu's missions button.</summary>
public static class DailyMissionScreen
{
    public static DailyMissionUI Build(Transform root, DailyMissionController controller, int depth = 60)
    {
        var ui = UIBuilder.Group(root, "DailyMissionUI").AddComponent<DailyMissionUI>();
        ui.controller = controller;
        var slots = controller.todayMissions.Length;
        const float rowHeight = 104f;
        // The height grows by 114 per slot, a row plus its gap: three slots give 130 + 342 = 472.
        var (screen, window) = UiKit.Window(ui.Transform, "dailyMissionPanel", new Vector2(1040f, 130f + slots * (rowHeight + 10f)), "lbDailyMissionTitle", ui.Hide, depth);
        ((GameUI)ui).ShowPanel = screen;
        ui.tweener = UiKit.PopIn(window.GameObject, from: 0.3f, waiting: true);
        // Centre of the first row, measured from the window's middle. At height 472 it is 236 -
        // 100 - 52 = 84, and the next rows follow at -30 and -144.
        var top = window.Height / 2f - 100f - rowHeight / 2f;
        for (var i = 0; i < slots; i++)
        {
            var rowBg = UIBuilder.Sprite(window.Transform, "mission" + i, new Vector2(0f, top - i * (rowHeight + 10f)), new Vector2(960f, rowHeight), UiKit.RowColor, depth: 2);
            rowBg.Roundness = 0.2f;
            var row = rowBg.GameObject.AddComponent<DailyMissionPrefab>();
            var r = rowBg.Transform;
            row.sprMission = UIBuilder.Sprite(r, "sprMission", new Vector2(-420f, 0f), new Vector2(80f, 80f), Color.White, "mission0", depth: 3);
            row.missionDesc = UIBuilder.Label(r, "missionDesc", new Vector2(-360f, 0f), new Vector2(440f, 60f), "", 28, depth: 3);
            row.missionDesc.Pivot = UIPivot.Left;
            row.missionDesc.Alignment = UITextAlignment.Left;
            row.missionReward = UiKit.CoinAmount(r, "missionReward", new Vector2(170f, 0f));
            // The handler is bound before the row's controller and order are set, which works
            // because CollectPrize reads both only when clicked.
            var button = UIBuilder.Button(r, "sprButton", new Vector2(370f, 0f), new Vector2(200f, 70f), Color.Gray, onClick: row.CollectPrize, depth: 3);
            row.sprButton = button.GetComponent<UISprite>();
            row.missionProgress = UIBuilder.Label(button.Transform, "missionProgress", Vector2.Zero, new Vector2(190f, 56f), "", 28, depth: 4);
            row.misionOrder = i;
            row.controller = controller;
            ui.items.Add(row);
        }
        // Hidden last, once all children exist.
        screen.SetActive(false);
        return ui;
    }

    /// <summary>The red badge on the menu's missions button; its pop is the controller's tween.</summary>
    public static UITweener BuildBadge(Transform parent, Vector2 position)
    {
        var badge = UIBuilder.Sprite(parent, "missionBadge", position, new Vector2(34f, 34f), UiKit.ButtonRed, depth: 20);
        badge.Roundness = 1f;
        UIBuilder.Label(badge.Transform, "mark", Vector2.Zero, new Vector2(30f, 30f), "!", 26, depth: 21);
        var tween = badge.GameObject.AddComponent<TweenScale>();
        tween.From = new Vector3(1.5f, 1.5f, 1f);
        tween.To = Vector3.One;
        tween.Duration = 0.4f;
        tween.Ease = UITweenEase.BackOut;
        // The tween is off and its object inactive, so whoever holds the returned tween must
        // activate the object as well as play it.
        tween.Enabled = false;
        badge.GameObject.SetActive(false);
        return tween;
    }
}
