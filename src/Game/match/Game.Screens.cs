/*
 * Explicit interface implementations give the HUD, the menu and the adventure list narrow views of
 * the director. Fight values are read live from its fields, while endless and adventure starts
 * both end in LoadGameplay, which stores mode and ids before starting the fight.
 */
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Menu;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Match;

/// <summary>The director as its screens see it: the fight's HUD, the main menu and the adventure list.</summary>
public sealed partial class Game : IFightFlow, IMenuFlow, IAdventureFlow
{
    IFighter IFightFlow.Player => Player;
    GameplayMode IFightFlow.Mode => playingMode;
    bool IFightFlow.WonAdventure => isWinAdventureMode;
    int IFightFlow.LevelID => levelID;
    /// <summary>
    /// AfterCount stamps the start and EndGame the end, so read this after an adventure fight ends:
    /// 12 and 47 give 35.
    /// </summary>
    float IFightFlow.AdventureSeconds => timeEndAdventure - timeStartAdventure;
    void IFightFlow.OpenShop() => menuUI?.OpenShop();

    void IMenuFlow.StartEndless() => LoadGameplay(GameplayMode.ENDLESS, -1, -1);
    void IMenuFlow.ShowVersus() => openVersus?.Invoke();
    void IMenuFlow.ShowAdventures() => adventureUI.ShowAdventurePanel();
    void IMenuFlow.ShowDailyMissions() => services.ShowDailyMissions();
    void IMenuFlow.ShowGuide() => ingameUI.ShowGuideFromMenu();

    IReadOnlyList<AdventureData> IAdventureFlow.Adventures => adventures;
    void IAdventureFlow.StartAdventureLevel(int adventureID, int levelID) => LoadGameplay(GameplayMode.ADVENTURE, adventureID, levelID);
}
