using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Missions.Tests;

public class DailyMissionRowTests : MetaTest
{
    private DailyMissionController _controller;
    private DailyMissionPrefab _row;

    public DailyMissionRowTests()
    {
        SetToday(2026, 4, 7);
        InChinese();
        Host.LoadScene(_ =>
        {
            new GameObject("language").AddComponent<GameLanguguage>();
            _controller = new GameObject("missions").AddComponent<DailyMissionController>();
            _controller.todayMissions = new Mission[3];
            _row = new GameObject("row").AddComponent<DailyMissionPrefab>();
            _row.missionDesc = new GameObject("desc").AddComponent<UILabel>();
            _row.missionReward = new GameObject("reward").AddComponent<UILabel>();
            _row.missionProgress = new GameObject("progress").AddComponent<UILabel>();
            _row.sprMission = new GameObject("picture").AddComponent<UISprite>();
            _row.sprButton = new GameObject("button").AddComponent<UISprite>();
            _row.sprButton.GameObject.AddComponent<UICollider>();
        });
        Host.Step();
    }

    private UICollider Collider => _row.sprButton.GetComponent<UICollider>();

    [Fact]
    public void Row_follows_the_mission_from_open_to_collected()
    {
        var mission = _controller.todayMissions[0];
        mission.Amount = 10;
        mission.Progress = 3.6f;
        _row.SetItem(mission, _controller);
        Assert.Equal("4/10", _row.missionProgress.Text);
        Assert.False(Collider.Enabled);
        Assert.Equal(Color.Gray, _row.sprButton.Color);
        Assert.Equal("mission" + (int)mission.type, _row.sprMission.SpriteName);
        Assert.Equal(mission.Reward.ToString(), _row.missionReward.Text);
        Assert.Contains("10", _row.missionDesc.Text);

        mission.Progress = 10;
        _row.SetItem(mission, _controller);
        Assert.Equal("收集奖励", _row.missionProgress.Text);
        Assert.True(Collider.Enabled);
        Assert.Equal(DailyMissionPrefab.ReadyColor, _row.sprButton.Color);

        _row.CollectPrize();
        Assert.Equal(mission.Reward, PersistenData.Coin);
        Assert.Equal("已收集", _row.missionProgress.Text);
        Assert.False(Collider.Enabled);

        _row.CollectPrize();
        Assert.Equal(mission.Reward, PersistenData.Coin);
        _row.SetItem(mission, _controller);
        Assert.Equal("已收集", _row.missionProgress.Text);
        Assert.Equal(Color.Green, _row.missionProgress.Color);
    }
}
