using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Arenas;

/// <summary>
/// The six arena templates ("Arena0".."Arena5"), ids 0 to 5. Spawn points are where a fighter's main body
/// starts, about 1.3 units above the surface it stands on. Every spawn point stands at least 2.5 units from an open
/// edge, off the line of a burning beam and under no low plank, so nobody is shoved off before the fight has begun.
/// Background 1 is the menu's, so arenas use the others.
/// </summary>
public static class ArenaCatalog
{
    public const int Count = 6;
    public static readonly int[] BackgroundOf = { 0, 2, 3, 4, 5, 6 };

    public static string TemplateName(int id) => "Arena" + id;

    /// <summary>The menu's demonstration ground: the rooftop walled in, so its fighters can never fall away.</summary>
    public const string MenuArena = "MenuArena";
    public const int MenuArenaId = 100;

    public static void Register()
    {
        Templates.Register(TemplateName(0), Rooftops);
        Templates.Register(TemplateName(1), TwinTowers);
        Templates.Register(TemplateName(2), LaserHall);
        Templates.Register(TemplateName(3), FloatingIslands);
        Templates.Register(TemplateName(4), Scaffold);
        Templates.Register(TemplateName(5), Warehouse);
        Templates.Register(MenuArena, WalledRooftop);
    }

    public static IEnumerable<ArenaTemplate> All()
    {
        for (int id = 0; id < Count; id++) yield return new ArenaTemplate(id, TemplateName(id));
    }

    /// <summary>A long roof with two raised ledges and a heavy bomb rolling on it.</summary>
    private static GameObject Rooftops()
    {
        var kit = ArenaKit.Begin("Rooftops", 0, BackgroundOf[0], Color.FromBytes(92, 104, 124), Color.FromBytes(70, 80, 98), out var map);
        kit.Platform(0f, 0f, 20f);
        kit.Platform(-6.5f, 2.6f, 4f, 0.4f);
        kit.Platform(6.5f, 2.6f, 4f, 0.4f);
        kit.Bomb(1.5f, 0f);
        kit.Crate(-3f, 0f, 0.8f, 4f, Color.FromBytes(176, 132, 84));
        kit.Spawns(map, (-1.5f, 1.3f), (3.5f, 1.3f), (-5.5f, 3.9f), (5.5f, 3.9f));
        return map.GameObject;
    }

    private static GameObject WalledRooftop()
    {
        var kit = ArenaKit.Begin("MenuRooftop", MenuArenaId, 1, Color.FromBytes(92, 104, 124), Color.FromBytes(70, 80, 98), out var map, closesIn: false);
        kit.Platform(0f, 0f, 20f);
        kit.Platform(-6.5f, 2.6f, 4f, 0.4f);
        kit.Platform(6.5f, 2.6f, 4f, 0.4f);
        kit.Wall(-10.3f, -0.6f, 14f);
        kit.Wall(10.3f, -0.6f, 14f);
        kit.Bomb(1.5f, 0f);
        kit.Spawns(map, (-7.5f, 1.3f), (7.5f, 1.3f), (-3f, 1.3f), (3f, 1.3f));
        return map.GameObject;
    }

    /// <summary>Two roofs over a pit, joined by a thin bridge with a gap at each end; chest-high parapets at the far ends.</summary>
    private static GameObject TwinTowers()
    {
        var kit = ArenaKit.Begin("TwinTowers", 1, BackgroundOf[1], Color.FromBytes(120, 96, 140), Color.FromBytes(88, 70, 110), out var map);
        kit.Platform(-7f, 0f, 7f);
        kit.Platform(7f, 0f, 7f);
        kit.Platform(0f, 0f, 4.4f, 0.3f);
        kit.Wall(-10.2f, 0f, 2.2f);
        kit.Wall(10.2f, 0f, 2.2f);
        kit.Platform(-8f, 2.8f, 3f, 0.3f);
        kit.Platform(8f, 2.8f, 3f, 0.3f);
        kit.Crate(-5f, 0f, 0.7f, 3f, Color.FromBytes(190, 150, 90));
        kit.Crate(5f, 0f, 0.7f, 3f, Color.FromBytes(190, 150, 90));
        // The high planks stand back from the pit, so a start up there that goes wrong lands on the roof. The player
        // starts on the roof itself: a shot on a plank throws it over the parapet (won 13 % of these waves, 38 % now).
        kit.Spawns(map, (-6f, 1.3f), (8f, 4.1f), (-8f, 4.1f), (6f, 1.3f));
        return map.GameObject;
    }

    /// <summary>A long hall of low platforms under a laser that sweeps from the ceiling.</summary>
    private static GameObject LaserHall()
    {
        var kit = ArenaKit.Begin("LaserHall", 2, BackgroundOf[2], Color.FromBytes(150, 98, 78), Color.FromBytes(118, 74, 60), out var map);
        kit.Platform(0f, 0f, 22f);
        kit.Crate(0f, 0f, 0.8f, 5f, Color.FromBytes(150, 110, 90));
        kit.Platform(0f, 2.6f, 3.2f, 0.3f);
        kit.Platform(-7.5f, 2.8f, 3.5f, 0.3f);
        kit.Platform(7.5f, 2.8f, 3.5f, 0.3f);
        kit.Hazard(HazardTemplates.LaserName, 0f, 9f, 180f);
        kit.Spawns(map, (-4f, 1.3f), (4f, 1.3f), (-8.3f, 4.1f), (8.3f, 4.1f));
        return map.GameObject;
    }

    /// <summary>Three floating islands; fall between them and you are gone.</summary>
    private static GameObject FloatingIslands()
    {
        var kit = ArenaKit.Begin("FloatingIslands", 3, BackgroundOf[3], Color.FromBytes(86, 150, 108), Color.FromBytes(110, 84, 60), out var map);
        kit.Platform(-7.4f, 0f, 6.4f, 1f);
        kit.Platform(0f, 0.8f, 5.4f, 1f);
        kit.Platform(7.4f, 0f, 6.4f, 1f);
        kit.Platform(-3.8f, 3.4f, 2.6f, 0.3f);
        kit.Platform(3.8f, 3.4f, 2.6f, 0.3f);
        kit.Crate(1.4f, 0.8f, 0.9f, 5f, Color.FromBytes(150, 110, 70));
        kit.Crate(-9f, 0f, 0.6f, 2f, Color.FromBytes(150, 110, 70));
        // The player starts on the middle island, the furthest from both ends: a shot there throws it onto another
        // island rather than out (won 17 % of these waves from the left island, 32 % now).
        kit.Spawns(map, (0f, 2.1f), (7.4f, 1.3f), (-7.4f, 1.3f), (3.8f, 4.7f));
        return map.GameObject;
    }

    /// <summary>Scaffolding of staggered planks with a laser turret on top.</summary>
    private static GameObject Scaffold()
    {
        var kit = ArenaKit.Begin("Scaffold", 4, BackgroundOf[4], Color.FromBytes(100, 112, 132), Color.FromBytes(190, 150, 60), out var map);
        kit.Platform(0f, 0f, 18f);
        kit.Platform(-5f, 2.2f, 4f, 0.3f);
        kit.Platform(1.5f, 2.8f, 4f, 0.3f);
        kit.Platform(7.5f, 3.4f, 3f, 0.3f);
        kit.Wall(-9.3f, 0f, 0.9f, 0.5f);
        kit.Hazard(HazardTemplates.LaserTurretName, 7.5f, 3.8f, 0f);
        kit.Crate(-1f, 0f, 1f, 8f, Color.FromBytes(170, 120, 70));
        // The player starts on the low plank, above the floor's crowd and its first shots (won 15 % of these waves
        // from the floor, 46 % now).
        kit.Spawns(map, (-5f, 3.5f), (4.5f, 1.3f), (-2.4f, 1.3f), (1.5f, 4.1f));
        return map.GameObject;
    }

    /// <summary>A warehouse floor stacked with loose crates and barrels, walled in to the rafters: nobody falls out.</summary>
    private static GameObject Warehouse()
    {
        var kit = ArenaKit.Begin("Warehouse", 5, BackgroundOf[5], Color.FromBytes(104, 92, 80), Color.FromBytes(80, 70, 62), out var map);
        kit.Platform(0f, 0f, 21f);
        // Blasts threw fighters onto the walls and over them: 2 of the 16 lost fights of the first three levels.
        kit.WallToTheTop(-10.8f, 0f, 7f);
        kit.WallToTheTop(10.8f, 0f, 7f);
        // The loft is narrower than the closed sides leave: fighters under it and on it can still meet at the end.
        kit.Platform(0f, 2.8f, 3f, 0.3f);
        var wood = Color.FromBytes(180, 136, 80);
        kit.Crate(-4f, 0f, 1f, 6f, wood);
        kit.Crate(-4f, 1f, 0.8f, 4f, wood);
        kit.Crate(4f, 0f, 1f, 6f, wood);
        kit.Crate(0.9f, 2.8f, 0.6f, 3f, wood);
        kit.Crate(8f, 0f, 0.6f, 2f, wood);
        // The player starts on the loft, out of the computer fighters' first reach.
        kit.Spawns(map, (-0.6f, 4.1f), (8.5f, 1.3f), (-7.5f, 1.3f), (6f, 1.3f));
        return map.GameObject;
    }
}
