using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters.Tests;

public class HitFeelTests
{
    [Theory]
    [InlineData(20f, false, true, 1f, HitFeel.HeavyHold)]
    [InlineData(3f, false, true, 1f, 0f)]               // a laser's burn is not felt
    [InlineData(3f, true, true, 1f, HitFeel.KillHold)]  // a kill always is
    [InlineData(60f, true, false, 1f, 0f)]              // not between two computer fighters
    [InlineData(60f, true, true, 0.5f, 0f)]             // not in the slow motion after a wave
    [InlineData(60f, false, true, 0f, 0f)]              // not while paused
    public void Heavy_hits_and_kills_the_player_is_in_hold_game_time_only_at_normal_pace(float damage, bool killed, bool player, float timeScale, float expected)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = timeScale;
        Assert.Equal(expected, HitFeel.HoldFor(damage, killed, player));
    }
}
