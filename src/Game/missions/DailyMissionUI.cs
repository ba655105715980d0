using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Missions;

/// <summary>The missions panel: one row per slot of the day.</summary>
public sealed class DailyMissionUI : GameUI
{
    public DailyMissionController controller;
    public List<DailyMissionPrefab> items = new();
    public UITweener tweener;

    // Named as the menu button calls it; it hides the base panel field, which the builder sets through the base type.
    public new void ShowPanel()
    {
        Show();
        for (var i = 0; i < items.Count && i < controller.todayMissions.Length; i++) items[i].SetItem(controller.todayMissions[i], controller);
        tweener?.ResetToBeginning();
        tweener?.PlayForward();
        Adverts.ShowInterstitial();
    }
}
