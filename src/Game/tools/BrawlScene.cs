/*
 * Assembles the brawl in one pass: templates first, then arena, camera and drops, then the
 * fighters, and last their controllers. The returned list is the same one handed to the
 * controllers and, in endless mode, to FighterRespawns, so its slot order matters.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>Four computer fighters in the brawl arena with weapons and crates falling in.</summary>
public static class BrawlScene
{
    public const string Name = "brawl";
    /// <summary>
    /// One fighter per entry. The slot also indexes Colors, which needs at least as many entries.
    /// </summary>
    static readonly float[] StartZ = [-9f, -3f, 3f, 9f];
    static readonly Color[] Colors =
    [
        new(0.9f, 0.25f, 0.2f), new(0.2f, 0.5f, 0.95f), new(0.25f, 0.8f, 0.3f), new(0.95f, 0.75f, 0.15f),
    ];

    /// <summary>Builds the scene; the fighters come back in slot order. With <paramref name="endless"/> the dead come back.</summary>
    public static List<CharacterInformation> Build(Scene scene, bool endless = false)
    {
        WeaponTemplates.Register();
        FighterTemplate.Register();
        BrawlArena.Build();
        BrawlArena.AddCamera(new Vector3(0f, 4f, 0f), 8f);
        new GameObject("Drops").AddComponent<BrawlDrops>();

        var fighters = new List<CharacterInformation>();
        for (int slot = 0; slot < StartZ.Length; slot++)
        {
            fighters.Add(FighterRig.Spawn(slot, new Vector3(0f, 0.05f, StartZ[slot]), Colors[slot]));
        }
        // A second loop, so that the list is complete when each controller receives it.
        foreach (var fighter in fighters)
        {
            var ai = fighter.GetComponent<AIController>();
            ai.Enabled = true;
            ai.RegisterEnemies(fighters);
        }
        if (endless)
        {
            // FighterRespawns sizes its timers from Fighters in Start, so both fields are filled
            // as soon as it is added. Its start points follow the slot order.
            var respawns = new GameObject("Respawns").AddComponent<FighterRespawns>();
            respawns.Fighters = fighters;
            respawns.StartPoints = StartZ.Select(z => new Vector3(0f, 0.05f, z)).ToArray();
        }
        return fighters;
    }
}
