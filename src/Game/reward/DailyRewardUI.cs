using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Reward;

/// <summary>
/// The daily reward calendar, offered at the first start of each calendar day with the day after the last
/// collected one; after the last tile it starts again, and missed days do not break the sequence.
/// </summary>
public sealed class DailyRewardUI : GameUI
{
    public int[] rewards = { 200, 300, 400, 600, 800, 1000, 2000 };
    public List<DailyRewardPrefab> rewardItems = new();
    public int rewardDay;
    public UITweener tweener;

    protected override void Start()
    {
        if (DailyRewardCalendar.IsDue(GameClock.Today)) Show(DailyRewardCalendar.NextDay);
    }

    public void Show(int day)
    {
        rewardDay = DailyRewardCalendar.OfferedIndex(day, rewardItems.Count);
        for (var i = 0; i < rewardItems.Count; i++) rewardItems[i].SetItem(rewards[i], i + 1, rewardDay + 1);
        Show();
        if (tweener == null) return;
        tweener.ResetToBeginning();
        Invoke(tweener.PlayForward, 0.5f);
    }

    public void Collect()
    {
        PersistenData.AddCoins(rewards[rewardDay]);
        PersistenData.SaveRewardProgress(rewardDay);
        Hide();
    }
}
