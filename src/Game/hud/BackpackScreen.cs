using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Hud;

/// <summary>Builds the in-fight backpack: its button, and the fading row of weapon buttons it opens.</summary>
public static class BackpackScreen
{
    public static BackpackUI Build(Transform hud, IReadOnlyList<WeaponDesign> weapons)
    {
        MetaArt.EnsureRegistered();
        var ui = UIBuilder.Group(hud, "BackpackUI").AddComponent<BackpackUI>();
        var anchor = UIBuilder.Group(ui.Transform, "anchor", new Vector2(90f, 150f));
        anchor.AddComponent<UIAnchor>().Side = UIPivot.Left;
        ui.backPackGroup = UIBuilder.Group(anchor.Transform, "backPackGroup");
        var g = ui.backPackGroup.Transform;
        var button = UIBuilder.Button(g, "backpackButton", Vector2.Zero, new Vector2(110f, 110f), Color.FromBytes(20, 24, 36, 200), onClick: ui.ClickBackPack, depth: 30);
        UIBuilder.Sprite(button.Transform, "icon", new Vector2(0f, 10f), new Vector2(64f, 64f), Color.White, MetaArt.Backpack, 31);
        UIBuilder.Label(button.Transform, "lbBtnBackPack", new Vector2(0f, -38f), new Vector2(104f, 30f), "", 22, depth: 31);

        var list = UIBuilder.Group(g, "backpackList", new Vector2(100f, 0f));
        var panel = list.AddComponent<UIPanel>();
        panel.Depth = 31;
        panel.Alpha = 0f;
        var fade = list.AddComponent<TweenAlpha>();
        fade.From = 0f;
        fade.To = 1f;
        fade.Duration = 0.2f;
        ui.backpackTweener = fade;
        ui.lbGuide = UIBuilder.Label(list.Transform, "lbSelectWeaponToEquip", new Vector2(260f, 80f), new Vector2(520f, 40f), "", 26, depth: 2);
        var gridObject = UIBuilder.Group(list.Transform, "grid", new Vector2(70f, 0f));
        ui.backpackGrid = gridObject.AddComponent<UIGrid>();
        ui.backpackGrid.CellWidth = 130f;
        foreach (var weapon in weapons)
        {
            var slot = UIBuilder.Button(gridObject.Transform, "weapon" + weapon.Id, Vector2.Zero, new Vector2(120f, 90f), Color.FromBytes(235, 235, 240, 230), depth: 1);
            var item = slot.GameObject.AddComponent<BackPackItemPrefab>();
            item.id = weapon.Id;
            item.backpack = ui;
            slot.OnClick += item.ClickThisItem;
            var picture = UIBuilder.Sprite(slot.Transform, "picture", Vector2.Zero, new Vector2(80f, 40f), Color.Black, depth: 2);
            picture.SpriteName = weapon.SprName;
            picture.MakePixelPerfect();
            // Fitted to the button and mirrored like every weapon picture, so the barrel points right.
            var fit = MathF.Min(100f / picture.Width, 60f / picture.Height);
            picture.Transform.LocalScale = new Vector3(-fit, fit, 1f);
            ui.listItems.Add(item);
        }
        fade.OnFinished += () => list.SetActive(ui.show);
        list.SetActive(false);
        ui.backPackGroup.SetActive(false);
        return ui;
    }
}
