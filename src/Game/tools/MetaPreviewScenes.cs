using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Reward;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Scenes that open one meta screen over a plain background ("--scene shop" and so on), for working on a
/// screen and taking its screenshot without playing to it.
/// </summary>
public static class MetaPreviewScenes
{
    public static void Register()
    {
        Add("shop", meta => meta.Shop.ShowShop());
        Add("shopcoin", meta => meta.Coins.Show());
        Add("dailymissions", meta => meta.MissionPanel.ShowPanel());
        Add("dailyreward", meta => meta.DailyReward.Show(DailyRewardCalendar.NextDay));
        Add("options", meta => meta.Options.ClickShow());
        SceneManager.Register("backpack", _ =>
        {
            new GameObject("Background").AddComponent<Background>().PictureName = "bg2";
            new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
            var backpack = BackpackScreen.Build(UIBuilder.Root().Transform, Weapons.WeaponCatalog.All);
            backpack.GameObject.AddComponent<Opener>().open = () =>
            {
                backpack.InitBackPack(Weapons.WeaponCatalog.All.Take(5).Select(w => w.Id).ToList());
                backpack.ShowBackPack();
            };
        });
    }

    private static void Add(string name, Action<MetaScreens> open) => SceneManager.Register(name, _ =>
    {
        new GameObject("Background").AddComponent<Background>().PictureName = "bg1";
        var meta = MetaScene.Build(UIBuilder.Root().Transform);
        meta.Shop.GameObject.AddComponent<Opener>().open = () =>
        {
            if (name != "dailyreward") meta.DailyReward.Hide();
            open(meta);
        };
    });

    // Opens the screen a moment after every screen has started.
    private sealed class Opener : Component
    {
        public Action open;

        protected override void Start() => Invoke(open, 0.05f);
    }
}
