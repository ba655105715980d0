using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Missions.Tests;

public class DailyMissionControllerTests : MetaTest
{
    private DailyMissionController StartController(int slots = 3)
    {
        DailyMissionController controller = null;
        GameObject badge = null;
        Host.LoadScene(_ =>
        {
            badge = new GameObject("badge");
            controller = new GameObject("missions").AddComponent<DailyMissionController>();
            controller.todayMissions = new Mission[slots];
            controller.tweener = badge.AddComponent<TweenScale>();
        });
        Host.Step();
        return controller;
    }

    private static Mission Slot(DailyMissionController c, MissionType type) => c.todayMissions.FirstOrDefault(m => m.type == type);

    [Fact]
    public void First_start_draws_missions_and_stores_the_day()
    {
        SetToday(2026, 4, 7);
        var controller = StartController();
        Assert.Equal("7:4:2026", Prefs.GetString("MissionDay", null));
        Assert.All(controller.todayMissions, m => Assert.Equal(0f, m.Progress));
        Assert.All(controller.todayMissions, m => Assert.True(m.Amount > 0));
    }

    [Fact]
    public void Same_day_restart_keeps_missions_and_progress()
    {
        SetToday(2026, 4, 7, hour: 9);
        var first = StartController();
        first.AddMissionProgress(first.todayMissions[1].type, 3);
        var before = first.todayMissions.Select(m => (m.type, m.Amount, m.Progress)).ToList();

        SetToday(2026, 4, 7, hour: 23);
        var again = StartController();
        Assert.Equal(before, again.todayMissions.Select(m => (m.type, m.Amount, m.Progress)));

        SetToday(2026, 4, 8);
        var tomorrow = StartController();
        Assert.All(tomorrow.todayMissions, m => Assert.Equal(0f, m.Progress));
        Assert.Equal("8:4:2026", Prefs.GetString("MissionDay", null));
    }

    [Fact]
    public void Missions_of_a_day_all_differ()
    {
        SetToday(2026, 4, 7);
        var controller = StartController();
        for (var seed = 0; seed < 50; seed++)
        {
            Rand.Seed(seed);
            controller.StartDay(new DateTime(2030, 1, 1).AddDays(seed));
            Assert.Equal(3, controller.todayMissions.Select(m => m.type).Distinct().Count());
        }
        controller.todayMissions = new Mission[7];
        controller.StartDay(new DateTime(2031, 1, 1));
        Assert.Equal(Enum.GetValues<MissionType>().OrderBy(t => t), controller.todayMissions.Select(m => m.type).OrderBy(t => t));
    }

    [Fact]
    public void Progress_goes_to_the_open_mission_of_its_type_and_may_overshoot()
    {
        SetToday(2026, 4, 7);
        var controller = StartController(7);
        var damage = Slot(controller, MissionType.DealDamage);
        damage.Amount = 7000;
        damage.Progress = 6990;

        controller.AddMissionProgress(MissionType.DealDamage, 30);
        Assert.Equal(7020f, damage.Progress);
        Assert.True(damage.IsDone);

        controller.AddMissionProgress(MissionType.DealDamage, 30);
        Assert.Equal(7020f, damage.Progress);
    }

    [Fact]
    public void Prize_is_paid_once_and_only_for_a_finished_mission()
    {
        SetToday(2026, 4, 7);
        var controller = StartController();
        var kill = controller.todayMissions[0];
        kill.Amount = 2;

        Assert.False(controller.CollectPrize(0));
        Assert.Equal(0, PersistenData.Coin);
        controller.CheckMissions();
        Assert.False(controller.tweener.GameObject.ActiveSelf);

        controller.AddMissionProgress(kill.type, 1);
        controller.AddMissionProgress(kill.type, 1);
        controller.CheckMissions();
        Assert.True(controller.tweener.GameObject.ActiveSelf);

        Assert.True(controller.CollectPrize(0));
        Assert.False(controller.CollectPrize(0));
        Assert.Equal(kill.Reward, PersistenData.Coin);
        Assert.True(kill.Collected);
        Assert.False(controller.tweener.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_source_is_tallied_for_the_report_even_without_a_mission()
    {
        SetToday(2026, 4, 7);
        var controller = StartController(1);
        var absent = Enum.GetValues<MissionType>().First(t => t != controller.todayMissions[0].type);
        controller.AddMissionProgress(absent, 2.5f);
        controller.AddMissionProgress(absent, 1f);
        Assert.Contains($"mission_progress_{absent}: 3.5", controller.ProgressReport());
        Assert.Equal(7, controller.ProgressReport().Count());
    }

    [Fact]
    public void Running_progress_every_frame_does_not_allocate()
    {
        SetToday(2026, 4, 7);
        var controller = StartController(7);
        controller.AddMissionProgress(MissionType.Run, 0.01f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) controller.AddMissionProgress(MissionType.Run, 0.01f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
