using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>Counts fighters killed by an arena's closing sides: the computer should keep off them.</summary>
public sealed class ClosingSideWatch
{
    private readonly bool[] _alive = new bool[4];

    public int Deaths { get; private set; }

    /// <summary>Called every frame with the fighters and the running arena's closing sides, if it has any.</summary>
    public void Watch(IFighter[] fighters, ClosingIn sides)
    {
        for (int slot = 0; slot < fighters.Length; slot++)
        {
            var fighter = fighters[slot];
            bool alive = fighter != null && fighter.IsAlive;
            if (_alive[slot] && !alive && sides != null && Reached(fighter, sides)) Deaths++;
            _alive[slot] = alive;
        }
    }

    private static bool Reached(IFighter fighter, ClosingIn sides)
    {
        var info = FighterLink.InfoOf(fighter);
        return sides.Closing && info?.MainRig != null && MathF.Abs(info.MainRig.Position.Z - sides.MiddleZ) > sides.HalfWidth;
    }
}
