using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Missions;
using Ragbrawl.Game.Music;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Reward;
using Ragbrawl.Game.Shop;

namespace Ragbrawl.Game.Match;

/// <summary>The meta-game pieces of the gameplay scene, as built by <see cref="MetaScene.Build"/>.</summary>
public sealed record MetaScreens(
    Storage Storage,
    GameLanguguage Language,
    MusicBox Music,
    DailyMissionController Missions,
    DailyMissionUI MissionPanel,
    DailyRewardUI DailyReward,
    OptionsUI Options,
    ShopItemUI Shop,
    ShopCoinUI Coins);

/// <summary>
/// Builds the design tables, the language, the music and the meta screens (options, missions, daily reward,
/// shop and coin screen) into the current scene, the screens under the given UI root.
/// The director wires the shop's open state and the backpack (<see cref="Hud.BackpackScreen"/>) itself.
/// </summary>
public static class MetaScene
{
    public static MetaScreens Build(Transform uiRoot)
    {
        MetaArt.EnsureRegistered();
        var storage = new GameObject("Storage").AddComponent<Storage>();
        var language = new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
        var musicObject = new GameObject("MusicBox");
        musicObject.AddComponent<AudioSource>();
        var music = musicObject.AddComponent<MusicBox>();
        var missions = new GameObject("DailyMissionController").AddComponent<DailyMissionController>();

        var coins = ShopCoinScreen.Build(uiRoot);
        var shop = ShopScreen.Build(uiRoot, coins.Show);
        var options = OptionsScreen.Build(uiRoot);
        var missionPanel = DailyMissionScreen.Build(uiRoot, missions);
        var dailyReward = DailyRewardScreen.Build(uiRoot);
        coins.shop = shop;
        // The top-right counter is the menu's coin display, put away while the shop (with its own balance) is open.
        shop.CoinObj = coins.coinTopRight;
        language.options = options;
        return new MetaScreens(storage, language, music, missions, missionPanel, dailyReward, options, shop, coins);
    }
}
