/*
 * Holds every arena in the catalogue to the same layout rules, and checks the slide-in, the
 * closing sides and the kill line. ArenaTests builds arenas from templates at the origin and
 * probes them with raycasts, a thrown ball and FakeFighter objects, while KillLineFighterTests
 * drops fighters from FighterLink onto lines of its own. Both start a headless host, register
 * templates and only then load an empty scene. Game time passes only when a test calls Step or
 * StepSeconds.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Match.Tests;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Arenas.Tests;

public class ArenaTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host is up when the templates
    /// are registered. xUnit makes a new instance for each test case, which gives each its own
    /// host.
    /// </summary>
    private readonly HeadlessHost _host = GameHost.Start();

    public ArenaTests()
    {
        ArenaTestKit.EnsureTemplates();
        _host.LoadScene(_ => { });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_arena_has_its_id_four_spawns_a_kill_line_and_the_four_deadly_borders()
    {
        var ids = new HashSet<int>();
        foreach (var template in ArenaCatalog.All())
        {
            var map = Templates.Instantiate(template.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
            Assert.Equal(template.Id, map.id);
            // Add returns false for an id already seen, so two arenas sharing one fail here.
            Assert.True(ids.Add(map.id));
            Assert.Equal(4, map.spawnPosition.Count);
            Assert.NotEqual(1, map.backgroundID);
            Assert.NotNull(map.tweener);
            Assert.NotNull(map.GameObject.GetComponentInChildren<DeadLine>());
            // Sorted because only the set of borders matters, not the order of the components. A
            // fifth collider with this tag would fail as well.
            var names = map.GameObject.GetComponentsInChildren<Collider>()
                .Where(c => c.GameObject.Tag == "KillOnTouch").Select(c => c.GameObject.Name).OrderBy(n => n);
            Assert.Equal(new[] { "Bottom", "Left", "Right", "Top" }, names);
        }
        Assert.Equal(ArenaCatalog.Count, ids.Count);
    }

    /// <summary>How far a spawn must stand from an open edge, and how much head room it needs.</summary>
    private const float EdgeMargin = 2.5f, HeadRoom = 1.2f;

    [Fact]
    public void Every_spawn_point_stands_on_ground_away_from_open_edges_with_head_room()
    {
        foreach (var template in ArenaCatalog.All())
        {
            var map = Templates.Instantiate(template.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
            _host.Step();
            foreach (var spawn in map.spawnPosition)
            {
                string where = $"{template.TemplateName} spawn {spawn}";
                // The ray down ends one unit above KillLineY: from a spawn 5 units over that
                // height it searches 4.
                Assert.True(GroundBelow(spawn), where + " has no ground below");
                // Left is +Z here. The wall ray starts one unit below the spawn and counts only a
                // collider tagged Ground within 2.5 units; failing that, the point 2.5 units out
                // must have ground below it.
                Assert.True(SafeSide(spawn, Vector3.UnitZ), where + " is near an open edge on the left");
                Assert.True(SafeSide(spawn, -Vector3.UnitZ), where + " is near an open edge on the right");
                Assert.False(Physics.Raycast(spawn, Vector3.UnitY, out _, HeadRoom), where + " is under a low plank");
            }
            // The arenas all stand at the origin, so one left in place would answer the raycasts
            // meant for the next.
            Remove(map.GameObject);
        }
    }

    // A side is safe when a wall stops the fighter first, or when there is still ground a margin away.
    private static bool SafeSide(Vector3 spawn, Vector3 side) =>
        (Physics.Raycast(spawn - new Vector3(0f, 1f, 0f), side, out var wall, EdgeMargin) && wall.Collider.GameObject.Tag == Tags.Ground)
        || GroundBelow(spawn + side * EdgeMargin);

    // Anything solid above the kill line catches a fighter stepping there.
    private static bool GroundBelow(Vector3 point) =>
        Physics.Raycast(point, -Vector3.UnitY, out var hit, point.Y - ArenaKit.KillLineY - 1f) && hit.Collider.GameObject.GetComponent<DeadLine>() == null;

    private void Remove(GameObject go)
    {
        GameObject.Destroy(go);
        _host.Step();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Nothing_blown_at_the_warehouse_walls_goes_over_them(float side)
    {
        var map = Templates.Instantiate(ArenaCatalog.TemplateName(5), Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
        _host.Step();
        var ball = new GameObject("Ball") { Layer = FighterLayers.First };
        ball.AddComponent<SphereCollider>().Radius = 0.15f;
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 1f;
        ball.Transform.Position = new Vector3(0f, 5f, side * 8f);
        _host.Step();
        // The ball starts 8 units out and flies outward at 16 a second, so with nothing in its way
        // it would be far beyond 10.5 after three seconds. The height check below catches a ball
        // that dropped through the floor.
        body.Velocity = new Vector3(0f, 16f, side * 16f);
        _host.StepSeconds(3f);
        Assert.InRange(ball.Transform.Position.Z, -10.5f, 10.5f);
        Assert.True(ball.Transform.Position.Y > -1f, $"the ball fell to {ball.Transform.Position}");
        Remove(map.GameObject);
    }

    [Fact]
    public void SlideIn_holds_every_body_but_the_bomb_until_done()
    {
        var map = Templates.Instantiate(ArenaCatalog.TemplateName(0), Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
        _host.Step();
        var bodies = map.GameObject.GetComponentsInChildren<Rigidbody>();
        // Both kinds of body must be present, or the checks on all bodies below could pass without
        // testing the bomb's exception.
        Assert.Contains(bodies, b => b.GameObject.Name == "Bomb");
        Assert.Contains(bodies, b => b.GameObject.Name != "Bomb");

        map.PrepareToTween();
        Assert.All(bodies, b => Assert.Equal(b.GameObject.Name != "Bomb", b.IsKinematic));
        map.DoneTween();
        Assert.All(bodies, b => Assert.False(b.IsKinematic));
    }

    [Fact]
    public void The_sides_close_in_after_a_while_and_kill_whoever_they_reach_but_not_the_middle()
    {
        var arena = new GameObject("Arena");
        var closing = arena.AddComponent<ClosingIn>();
        FakeFighter At(float z)
        {
            var fighter = new GameObject("Fighter").AddComponent<FakeFighter>();
            fighter.Transform.Position = new Vector3(0f, 0f, z);
            return fighter;
        }
        var outer = At(-8f);
        var middle = At(1f);

        _host.StepSeconds(ClosingIn.StartAfter);
        Assert.True(outer.IsAlive);
        // A side needs (OpenHalfWidth - 8) / Speed seconds to reach the fighter at -8; the extra
        // half second carries it past.
        _host.StepSeconds((ClosingIn.OpenHalfWidth - 8f) / ClosingIn.Speed + 0.5f);
        Assert.False(outer.IsAlive);
        _host.StepSeconds(30f);
        Assert.Equal(ClosingIn.ClosedHalfWidth, closing.HalfWidth);
        Assert.True(middle.IsAlive);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(12, true)]
    [InlineData(0, false)]
    [InlineData(13, false)]
    public void KillLine_kills_only_on_the_fighter_layers(int layer, bool dies)
    {
        var line = new GameObject("DeadLine");
        line.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 20f);
        line.AddComponent<DeadLine>();

        var fighter = new GameObject("Fighter").AddComponent<FakeFighter>();
        fighter.MaxHealth = 300f;
        var part = new GameObject("Part");
        part.Transform.SetParent(fighter.Transform);
        // The line's box reaches up to 0.5 and the part's underside starts at 1.25, so the part
        // falls 0.75 units before they touch.
        part.Transform.Position = new Vector3(0f, 1.5f, 0f);
        part.AddComponent<Rigidbody>();
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        // Set once the part is parented, since the part carries the only collider that can meet
        // the line.
        Match.Game.SetCharacterLayer(fighter.GameObject, layer);

        using var log = Log.Capture();
        _host.StepSeconds(1.5f);
        Assert.Equal(!dies, fighter.IsAlive);
        Assert.Equal(dies, log.Entries.Any(e => e.Message == "死亡"));
    }
}

public class KillLineFighterTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public KillLineFighterTests()
    {
        Ragbrawl.Game.Fighters.FighterTemplate.Register();
        _host.LoadScene(_ => { });
    }

    public void Dispose() => _host.Dispose();

    private static FighterLink FallingFighter(int slot, float z, float height = 4f)
    {
        var line = new GameObject("DeadLine");
        line.Transform.Position = new Vector3(0f, 0f, z);
        line.AddComponent<BoxCollider>().Size = new Vector3(4f, 1f, 6f);
        line.AddComponent<DeadLine>();
        var fighter = FighterLink.Spawn();
        fighter.Transform.Position = new Vector3(0f, height, z);
        Match.Game.SetCharacterLayer(fighter.GameObject, FighterLayers.For(slot));
        fighter.MaxHealth = 300f;
        fighter.Respawn(-1);
        fighter.DeFreeze();
        return fighter;
    }

    [Fact]
    public void An_immortal_fighter_survives_the_line_a_mortal_one_dies_logged_once()
    {
        var immortal = FallingFighter(1, -10f);
        var mortal = FallingFighter(2, 10f);
        _host.Step();
        // Ten seconds of immortality outlast the three seconds stepped below.
        immortal.Info.Immortal(10f);
        using var log = Log.Capture();
        _host.StepSeconds(3f);
        Assert.True(immortal.IsAlive);
        Assert.False(mortal.IsAlive);
        // Every part of the falling body touches the line; the death is one line.
        Assert.Single(log.Messages, m => m == "死亡");
    }

    [Fact]
    public void A_fighter_knocked_onto_the_line_soon_after_a_hit_is_the_hitters_kill()
    {
        var player = FallingFighter(0, -10f);
        player.Info.Immortal(10f);
        // The greater height keeps the victim in the air through the first 0.6 seconds, so the hit
        // lands before the line does. Its 5 damage is small against 300 health, which leaves the
        // kill to the line.
        var victim = FallingFighter(1, 10f, height: 10f);
        _host.StepSeconds(0.6f);
        Assert.True(victim.IsAlive);
        victim.TakeDamage(5f, player, false);
        _host.StepSeconds(3f);
        Assert.False(victim.IsAlive);
        Assert.Equal(1, player.Kills);
    }
}

internal static class ArenaTestKit
{
    public static void EnsureTemplates()
    {
        Ragbrawl.Game.Weapons.HazardTemplates.Register();
        ArenaCatalog.Register();
    }
}
