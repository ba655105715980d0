using Ragbrawl.Game.Missions;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The director's calls out of the fight: daily-mission progress, the coin counter and the backpack.
/// Gathered here so the flow code reads as the flow.
/// </summary>
public sealed class FightServices
{
    public DailyMissionController dailyMission;        // (scene)
    public DailyMissionUI dailyMissionUI;              // (scene)
    public ShopCoinUI shopcoin;                        // (scene) owns the top-right coin counter

    /// <summary>(scene) Fills the backpack with the owned weapon ids; true rebuilds its buttons (a fight's start).</summary>
    public Action<List<int>, bool> backpackFiller;

    public void AddKillProgress() => dailyMission?.AddMissionProgress(MissionType.Kill, 1f);
    public void AddClearWaveProgress() => dailyMission?.AddMissionProgress(MissionType.ClearWave, 1f);
    public void CheckMissions() => dailyMission?.CheckMissions();
    public void ShowDailyMissions() => dailyMissionUI?.ShowPanel();
    public void ShowCoinTopRight(bool show) => shopcoin?.ShowCoinTopRight(show);
    public void FillBackpack(List<int> ownedWeaponIds, bool rebuildButtons) => backpackFiller?.Invoke(ownedWeaponIds, rebuildButtons);
}
