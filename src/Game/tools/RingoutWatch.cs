using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Counts fighters lost to the kill line soon after a count-in let them go: the sign of an unfair spawn.
/// </summary>
public sealed class RingoutWatch
{
    public const float NearSpawnSeconds = 3f;
    /// <summary>A fighter that dies this close above the kill line has fallen onto it.</summary>
    const float KillLineReach = 2f;

    private readonly bool[] _alive = new bool[4];
    private bool _fighting;
    private float _releasedAt = float.NegativeInfinity;

    public int NearSpawn { get; private set; }

    /// <summary>Called every frame with the fighters, whether the fight runs (drops allowed) and the game time.</summary>
    public void Watch(IFighter[] fighters, bool fighting, float now)
    {
        if (fighting && !_fighting) _releasedAt = now;
        _fighting = fighting;
        for (int slot = 0; slot < fighters.Length; slot++)
        {
            var fighter = fighters[slot];
            bool alive = fighter != null && fighter.IsAlive;
            if (_alive[slot] && !alive && now - _releasedAt < NearSpawnSeconds && FellOut(fighter)) NearSpawn++;
            _alive[slot] = alive;
        }
    }

    private static bool FellOut(IFighter fighter)
    {
        var info = FighterLink.InfoOf(fighter);
        return info?.MainRig != null && info.MainRig.Position.Y < ArenaKit.KillLineY + KillLineReach;
    }
}
