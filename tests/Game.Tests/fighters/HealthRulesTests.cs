/*
 * Checks the damage, death and respawn rules on reduced fighters, where no standing forces disturb
 * the numbers. The constructor hooks a mission recorder to an object in the scene, creates a
 * victim and an attacker, and steps past the spawn protection. Tests hit the victim through its
 * body parts or directly through its Health, then read health, events, kill credit and recorded
 * missions. Timing matters throughout: hits are limited by the time since respawn and since the
 * last damage.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class HealthRulesTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly List<(MissionType, float)> _missions = new();
    private RuleFighter _victim, _attacker;

    public HealthRulesTests()
    {
        _host.LoadScene(_ =>
        {
            FighterServices.ReportMissionsTo(new GameObject("Missions"), (type, amount) => _missions.Add((type, amount)));
            _victim = RuleFighter.Create("victim", 9);
            // A separate layer and 20 units of distance keep the two fighters' bodies from
            // touching.
            _attacker = RuleFighter.Create("attacker", 10, new System.Numerics.Vector3(0, 0, 20f));
        });
        _host.StepSeconds(0.6f); // past the spawn protection
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Head_shot_on_a_protected_fighter_scales_twice_and_reports_the_raw_damage_to_the_player_missions()
    {
        _attacker.Info.IsHumanPlayer = true;
        _victim.Health.DamageReduceMultiplier = 0.75f;
        float reported = -1;
        _victim.Health.OnStickmanTakeDamage += (_, damage) => reported = damage;

        _victim.Head.TakeDamage(20f, _attacker.Info, default);

        // The head raises 20 to 25, which is what the event reports; the 0.75 multiplier then
        // makes it 18.75, which is what health loses. Missions receive the original 20.
        Assert.Equal(100f - 18.75f, _victim.Health.CurrentHealth, 4);
        Assert.Equal(25f, reported, 4);
        Assert.Equal(1, _attacker.Info.HeadShots);
        Assert.Contains((MissionType.DealDamage, 20f), _missions);
        Assert.Contains((MissionType.Headshot, 1f), _missions);
    }

    [Theory]
    [InlineData(0.05f, 15f, 85f)]    // second ordinary hit inside 0.1 s is dropped
    [InlineData(0.05f, 1000f, -915f)] // a heavy hit always counts
    [InlineData(0.2f, 15f, 70f)]
    public void Ordinary_hits_count_at_most_once_per_tenth_of_a_second(float gap, float second, float expected)
    {
        _victim.Health.TakeDamage(15f, null, false);
        // Setting the timer directly gives an exact gap without stepping the scene. A first hit of
        // 15 leaves 85; a dropped second hit keeps 85, a heavy one gives 85 - 1000 = -915, and one
        // after 0.2 s gives 70. Health is not clamped at zero.
        _victim.Health.SinceDamage = gap;
        _victim.Health.TakeDamage(second, null, false);
        Assert.Equal(expected, _victim.Health.CurrentHealth, 3);
    }

    [Fact]
    public void Guards_drop_hits_silently()
    {
        var events = 0;
        _victim.Health.OnStickmanTakeDamage += (_, _) => events++;

        _victim.Health.Respawn(-1);
        _host.StepSeconds(0.4f);
        _victim.Health.TakeDamage(15f, _attacker.Info, false); // 0.4 s after respawn
        // Now 0.6 s after the respawn, so the protection has run out and the zero damage alone
        // must stop the next hit.
        _host.StepSeconds(0.2f);
        _victim.Health.TakeDamage(0f, _attacker.Info, false);
        _victim.Health.CanTakeDamage = false;
        _victim.Health.TakeDamage(15f, _attacker.Info, false);
        // Restored so that the following hit is stopped by EndingGame and not by this flag.
        _victim.Health.CanTakeDamage = true;
        _victim.Health.EndingGame = true;
        _victim.Health.TakeDamage(15f, _attacker.Info, false);

        Assert.Equal(0, events);
        Assert.Equal(100f, _victim.Health.CurrentHealth);
        // A dropped hit must not name an attacker either, or a later border death could be
        // credited to it.
        Assert.Null(_victim.Health.LastEnemyAttack);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(6f, false)]
    public void A_border_death_credits_the_last_hitter_within_five_seconds(float later, bool credited)
    {
        // Starting from the attacker makes the uncredited case meaningful: it passes only if the
        // death event really arrives with a null killer.
        CharacterInformation killer = _attacker.Info;
        _victim.Health.OnStickmanDie += (_, k) => killer = k;
        _victim.Torso.TakeDamage(15f, _attacker.Info, default);
        _host.StepSeconds(later);

        // The border hit names no attacker, so any credit has to come from the remembered torso
        // hit.
        _victim.Health.TakeDamage(CharacterPart.BorderDamage, null, false);

        Assert.False(_victim.Info.IsAlive);
        Assert.Equal(credited ? _attacker.Info : null, killer);
        Assert.Equal(credited ? 1 : 0, _attacker.Info.Kills);
    }

    [Fact]
    public void Demonstration_fighters_flash_and_report_but_keep_their_health()
    {
        _victim.Info.IsDemo = true;
        var events = 0;
        _victim.Health.OnStickmanTakeDamage += (_, _) => events++;
        _victim.Health.TakeDamage(1000f, _attacker.Info, false);
        Assert.Equal(1, events);
        Assert.Equal(100f, _victim.Health.CurrentHealth);
        Assert.True(_victim.Info.IsAlive);
    }

    [Theory]
    [InlineData(-1f, 100f)]
    [InlineData(300f, 300f)]
    public void Respawn_keeps_or_sets_the_maximum(float newHealth, float expected)
    {
        _victim.Health.TakeDamage(1000f, _attacker.Info, false);
        // A value of -1 keeps the current maximum of 100, while 300 replaces it; either way health
        // is refilled to the maximum.
        _victim.Health.Respawn(newHealth);
        Assert.True(_victim.Info.IsAlive);
        Assert.Equal(expected, _victim.Health.MaxHealth);
        Assert.Equal(expected, _victim.Health.CurrentHealth);
        Assert.Equal(0f, _victim.Info.IsFallen);
    }

    [Fact]
    public void Immortality_called_again_restarts_its_timer()
    {
        _victim.Info.Immortal(5f);
        _host.StepSeconds(2f);
        _victim.Info.Immortal(5f);
        _host.StepSeconds(4.9f);
        // 6.9 s after the first call its own 5 s would be over, but the second call at 2 s extends
        // protection to 7 s. The last check falls at 7.1 s.
        Assert.False(_victim.Health.CanTakeDamage);
        _host.StepSeconds(0.2f);
        Assert.True(_victim.Health.CanTakeDamage);
    }

    [Fact]
    public void Killer_gets_credit_for_a_fatal_hit_and_the_weapon_falls()
    {
        var weapon = TestWeapons.Spawn();
        _victim.Fighting.PickupWeapon(weapon, false);
        _victim.Health.TakeDamage(1000f, _attacker.Info, false);
        Assert.Equal(1, _attacker.Info.Kills);
        Assert.False(_victim.Fighting.HasWeapon);
        Assert.Null(weapon.Owner);
    }
}
