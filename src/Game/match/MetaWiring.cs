using System.Numerics;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Missions;

namespace Ragbrawl.Game.Match;

/// <summary>Connects the meta screens to the match director and the fighters of the gameplay scene.</summary>
public static class MetaWiring
{
    public static void Connect(MetaScreens meta, BackpackUI backpack, Game game)
    {
        game.services.dailyMission = meta.Missions;
        game.services.dailyMissionUI = meta.MissionPanel;
        game.services.shopcoin = meta.Coins;
        game.services.backpackFiller = (weapons, _) => backpack.InitBackPack(weapons);
        FighterServices.ReportMissionsTo(meta.Missions.GameObject, meta.Missions.AddMissionProgress);

        meta.Shop.OnShopShown += game.OnShopShown;

        backpack.isPlayerFrozen = () =>
            game.players[0]?.Root?.GetComponentInChildren<CharacterInformation>(includeInactive: true)?.IsFrozen ?? false;
        backpack.spawnInHand = id => game.SpawnWeapon(id, game.players[0], Vector3.Zero, forcePick: true);
    }

    /// <summary>Puts the missions badge on the menu's daily-missions button (its top-right corner).</summary>
    public static void AddMissionBadge(MetaScreens meta, UIWidget missionsButton) =>
        meta.Missions.tweener = DailyMissionScreen.BuildBadge(missionsButton.Transform,
            new Vector2(missionsButton.Width / 2f - 12f, missionsButton.Height / 2f - 12f));
}
