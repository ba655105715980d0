using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Missions.Tests;

public class MissionTests : MetaTest
{
    [Theory]
    [InlineData(MissionType.Kill, 25f, 1250)]
    [InlineData(MissionType.DealDamage, 7000f, 840)]
    [InlineData(MissionType.Shoot, 500f, 750)]
    [InlineData(MissionType.Run, 2900f, 1450)]
    [InlineData(MissionType.Headshot, 59f, 1475)]
    public void Reward_is_target_times_factor(MissionType type, float target, int coins) =>
        Assert.Equal(coins, MissionRules.Reward(type, target));

    [Fact]
    public void Halves_round_to_even()
    {
        Assert.Equal(2, MissionRules.Reward(MissionType.Run, 5f));   // 2.5
        Assert.Equal(4, MissionRules.Reward(MissionType.Run, 7f));   // 3.5
    }

    [Theory]
    [InlineData(MissionType.Kill, 18, 29)]
    [InlineData(MissionType.Shoot, 400, 600)]
    [InlineData(MissionType.ClearWave, 12, 19)]
    [InlineData(MissionType.DealDamage, 6000, 9000)]
    [InlineData(MissionType.Run, 1800, 2900)]
    [InlineData(MissionType.PickUpWeapon, 15, 30)]
    [InlineData(MissionType.Headshot, 30, 59)]
    public void Drawn_targets_cover_both_ends(MissionType type, int low, int high)
    {
        Rand.Seed(11);
        var drawn = Enumerable.Range(0, 2000).Select(_ => MissionRules.For(type).DrawTarget()).ToHashSet();
        Assert.Equal(low, drawn.Min());
        Assert.Equal(high, drawn.Max());
        Assert.All(drawn, t => Assert.Equal(0, t % MissionRules.For(type).Step));
    }

    [Fact]
    public void Fresh_mission_is_stored_under_its_slot()
    {
        var mission = new Mission(2, MissionType.Run);
        Assert.Equal(4, Prefs.GetInt("DailyMissionType2", -1));
        Assert.Equal(0f, Prefs.GetFloat("DailyMissionProgress2", -1));
        Assert.InRange(Prefs.GetFloat("DailyMissionAmount2", -1), 1800, 2900);
        Assert.Equal(0, Prefs.GetInt("DailyMissionCollect2", -1));
        Assert.Equal(MissionType.Run, new Mission(2).type);
        Assert.False(mission.IsDone);
    }

    [Fact]
    public void Collected_can_only_be_set_once_done()
    {
        var mission = new Mission(0, MissionType.DealDamage) { Amount = 7000, Progress = 6990 };
        mission.Collected = true;
        Assert.False(mission.Collected);

        mission.Progress += 30;
        Assert.Equal(7020f, mission.Progress);
        Assert.True(mission.IsDone);
        mission.Collected = true;
        Assert.True(mission.Collected);
        mission.Collected = false;
        Assert.Equal(0, Prefs.GetInt("DailyMissionCollect0", -1));
    }

    [Fact]
    public void Description_shows_the_target()
    {
        var pack = LanguagePack.Parse("{\"mission0\": \"Kill {0}\", \"mission4\": \"Run {0} m\"}");
        Assert.Equal("Kill 25", new Mission(0, MissionType.Kill) { Amount = 25 }.Description(pack));
        Assert.Equal("Run 2000 m", new Mission(1, MissionType.Run) { Amount = 2000 }.Description(pack));
        var stray = LanguagePack.Parse("{\"mission0\": \"Kill {0 {\"}");
        Assert.Equal("Kill {0 { 25", new Mission(0, MissionType.Kill) { Amount = 25 }.Description(stray));
    }
}
