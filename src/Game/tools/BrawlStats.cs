/*
 * Gathers brawl figures in two ways: event handlers count shots, blasts, pick-ups and deaths as
 * they happen, while Sample and NanBodies inspect the fighters when called. Construct it after the
 * fighters exist and before the first step, or early events are missed. Dispose it when the run
 * ends.
 */
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>Counts what happens in a brawl: shots, blasts, pick-ups, kills and the time until one fighter is left.</summary>
public sealed class BrawlStats : IDisposable
{
    readonly List<CharacterInformation> _fighters;
    readonly List<Rigidbody> _bodies = new();

    public BrawlStats(List<CharacterInformation> fighters)
    {
        _fighters = fighters;
        Weapon.Fired += OnFired;
        Explosion.Exploded += OnExploded;
        foreach (var fighter in fighters)
        {
            fighter.GetComponent<CharacterFighting>().OnWeaponChange += OnWeaponChange;
            fighter.Health.OnStickmanDie += OnDie;
        }
    }

    public int Shots { get; private set; }
    public int Explosions { get; private set; }
    public int Pickups { get; private set; }
    public int Deaths { get; private set; }
    public float? LastStandingSeconds { get; private set; }

    /// <summary>
    /// Summed from the fighters' own counters on each read, whereas Deaths counts events, so the
    /// two can differ.
    /// </summary>
    public int Kills
    {
        get
        {
            int kills = 0;
            foreach (var fighter in _fighters) kills += fighter.Kills;
            return kills;
        }
    }

    /// <summary>Called once per frame with the game time.</summary>
    public void Sample(float time)
    {
        // The first time recorded stays, whatever happens later.
        if (LastStandingSeconds.HasValue) return;
        int alive = 0;
        foreach (var fighter in _fighters)
            if (fighter.IsAlive) alive++;
        // Zero counts as well, since the last two may fall in the same frame.
        if (alive <= 1) LastStandingSeconds = time;
    }

    /// <summary>Bodies of the fighters whose pose or velocity went non-finite.</summary>
    public int NanBodies()
    {
        int bad = 0;
        foreach (var fighter in _fighters)
        {
            _bodies.Clear();
            fighter.GameObject.GetComponentsInChildren(_bodies);
            // One non-finite component makes the squared length non-finite, so one test covers all
            // three axes. A body with both values bad still counts once.
            foreach (var body in _bodies)
                if (!float.IsFinite(body.Position.LengthSquared()) || !float.IsFinite(body.Velocity.LengthSquared())) bad++;
        }
        return bad;
    }

    void OnFired(Weapon weapon) => Shots++;
    void OnExploded(Explosion explosion) => Explosions++;
    /// <summary>
    /// The event also arrives with false, which is not a pick-up.
    /// </summary>
    void OnWeaponChange(bool armed) { if (armed) Pickups++; }
    void OnDie(CharacterInformation victim, CharacterInformation killer) => Deaths++;

    public void Dispose()
    {
        // These two events are static, so a handler left attached would keep this object reachable
        // and counting in a later run.
        Weapon.Fired -= OnFired;
        Explosion.Exploded -= OnExploded;
    }
}
