/*
 * Creates the adventure screen's object tree in one pass and wires it up, leaving the progress to
 * be filled in later. Build makes the backdrop that carries AdventureUI, then the scroll view and
 * its cards; BuildAdventureItem makes one card and calls BuildLevel for each of its buttons. The
 * references stored here are what AdventureUI.ShowAdventurePanel later reaches through the SetItem
 * methods, so names, stars and locks are not meaningful until that has run.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Adventure;

/// <summary>Builds the adventure list: one card per adventure, each with its level buttons and stars.</summary>
public static class AdventureListBuilder
{
    public static AdventureUI Build(Transform root, IAdventureFlow game, GameObject coins, int adventureCount)
    {
        var shade = Sprite(root, "AdventureUI", 0f, 0f, 4000f, 4000f, Color.FromBytes(16, 20, 30, 235), depth: 40);
        shade.GameObject.AddComponent<UICollider>();
        var ui = shade.GameObject.AddComponent<AdventureUI>();
        ui.game = game;
        ui.CoinObj = coins;
        var t = shade.Transform;
        Label(t, "lbAdventureTitle", 0f, 300f, 700f, 70f, 48, "", Accent, depth: 42);
        Button(t, "btnAdventureBack", -560f, 300f, 110f, 64f, ButtonBlue, ui.HideAdventurePanel, "lbBackIcon", "◀", 34, depth: 42);

        var view = UIBuilder.ClippedScrollView(t, "adventureView", new Vector2(0f, -20f), new Vector2(1250f, 560f), UIScrollMovement.Horizontal, 41);
        // Cards are 390 wide and 410 apart, so with the first at -410 the next two land at 0 and
        // 410: three span -605 to 605 of the 1250-wide view.
        var content = Node(view.Transform, "adventures", -410f, 0f);
        // A card's place in the list is its adventure id: ShowAdventurePanel pairs items[i] with
        // adventure i, so adventureCount must not exceed the number the flow supplies.
        for (int i = 0; i < adventureCount; i++) ui.items.Add(BuildAdventureItem(content.Transform, i * 410f, i, ui));
        return ui;
    }

    private static AdventureItem BuildAdventureItem(Transform parent, float x, int id, AdventureUI ui)
    {
        var card = Sprite(parent, "adventure" + id, x, 0f, 390f, 540f, Panel, depth: 42);
        card.GameObject.AddComponent<UICollider>();
        var item = card.GameObject.AddComponent<AdventureItem>();
        item.id = id;
        var c = card.Transform;
        item.lbName = Label(c, "name", 0f, 230f, 360f, 56f, 36, "", Accent, depth: 43);
        Sprite(c, "starIcon", -60f, 180f, 36f, 36f, Color.White, "star", depth: 43);
        item.lbStarCount = Label(c, "stars", 30f, 180f, 140f, 40f, 28, depth: 43);
        // A card gets MaxLevels buttons whatever its adventure's length, and AdventureItem.SetItem
        // reads stars[j] for each, so a shorter star list would throw.
        for (int level = 0; level < AdventureData.MaxLevels; level++)
        {
            // Four to a row, with integer division choosing the row: level 5 is column 1, row 1,
            // hence x -45 and y -80.
            float lx = -135f + (level % 4) * 90f;
            float ly = 70f - (level / 4) * 150f;
            item.items.Add(BuildLevel(c, lx, ly, ui));
        }
        item.lbRequire = Label(c, "require", 0f, -235f, 360f, 44f, 24, "", Color.FromBytes(255, 140, 120), depth: 45);
        return item;
    }

    private static LevelItem BuildLevel(Transform parent, float x, float y, AdventureUI ui)
    {
        var box = Sprite(parent, "level", x, y, 78f, 110f, Color.FromBytes(44, 54, 78), depth: 43);
        var collider = box.GameObject.AddComponent<UICollider>();
        var button = box.GameObject.AddComponent<UIButton>();
        var level = box.GameObject.AddComponent<LevelItem>();
        button.OnClick += level.ClickItem;
        level.boxClick = collider;
        level.adventureUI = ui;
        level.locker = Sprite(box.Transform, "locker", 0f, 0f, 46f, 46f, Color.White, "lock", depth: 44).GameObject;
        level.opener = Node(box.Transform, "opener");
        level.lbName = Label(level.opener.Transform, "number", 0f, 16f, 70f, 50f, 36, depth: 44);
        level.star1 = Sprite(level.opener.Transform, "star1", -24f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        level.star2 = Sprite(level.opener.Transform, "star2", 0f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        level.star3 = Sprite(level.opener.Transform, "star3", 24f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        return level;
    }
}
