using System.Numerics;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>Real fighters for tests on the sandbox floor, each on its slot's layer.</summary>
internal static class SandboxFighters
{
    /// <summary>A fighter standing at <paramref name="z"/>, with enough health that no fight settles a test before its point.</summary>
    public static FighterLink Spawn(int slot, float z)
    {
        var fighter = FighterLink.Spawn();
        fighter.Transform.Position = new Vector3(0f, 0f, z);
        Match.Game.SetCharacterLayer(fighter.GameObject, FighterLayers.For(slot));
        fighter.MaxHealth = 100_000f;
        fighter.Respawn(-1);
        return fighter;
    }
}
