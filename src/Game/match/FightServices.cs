using Ragbrawl.Engine;
using Ragbrawl.Game.Missions;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;
using Zorvo;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The director's calls out of the fight: daily-mission progress, the coin counter, the backpack and the
/// adverts. Gathered here so the flow code reads as the flow.
/// </summary>
public sealed class FightServices
{
    public DailyMissionController dailyMission;        // (scene)
    public DailyMissionUI dailyMissionUI;              // (scene)
    public ShopCoinUI shopcoin;                        // (scene) owns the top-right coin counter

    /// <summary>(scene) Fills the backpack with the owned weapon ids; true rebuilds its buttons (a fight's start).</summary>
    public Action<List<int>, bool> fillBackpack;

    public void AddKillProgress() => dailyMission?.AddMissionProgress(MissionType.Kill, 1f);
    public void AddClearWaveProgress() => dailyMission?.AddMissionProgress(MissionType.ClearWave, 1f);
    public void CheckMissions() => dailyMission?.CheckMissions();
    public void ShowDailyMissions() => dailyMissionUI?.ShowPanel();
    public void ShowCoinTopRight(bool show) => shopcoin?.ShowCoinTopRight(show);
    public void FillBackpack(List<int> ownedWeaponIds, bool rebuildButtons) => fillBackpack?.Invoke(ownedWeaponIds, rebuildButtons);

    public void ShowBanner() => ShowAdsManager.instance.ShowBanner();
    public void HideBanner() => ShowAdsManager.instance.HideBanner();
    public void ShowInterstitial() => ShowAdsManager.instance.ShowIntersitialAds();
    public void ShowGameTopAds() => CustomAdsController.Instance?.ShowGameTop();
    public void ShowMenuTopAds() => CustomAdsController.Instance?.ShowMenuTop();
    public void ShowMiddleAds() => CustomAdsController.Instance?.ShowMiddle();
    public void HideAllAds() => CustomAdsController.Instance?.HideAll();

    /// <summary>Plays a rewarded video; <paramref name="success"/> runs only when it was watched.</summary>
    public void ShowRewardedVideo(Action success) => ShowAdsManager.instance.ShowVideo(success, null);
}
