using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Weapons;

/// <summary>Registers the bullets, bouncing bullets and grenades of the catalogue.</summary>
public static class ProjectileTemplates
{
    public static void Register()
    {
        HazardTemplates.Register();
        foreach (var design in ProjectileCatalog.All)
        {
            var captured = design;
            Templates.Register(design.TemplateName, () => Build(captured));
        }
    }

    static GameObject Build(ProjectileDesign design)
    {
        var root = new GameObject(design.TemplateName);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = design.Mass;
        body.UseGravity = false;
        body.Drag = 0f;
        body.AngularDrag = 0f;
        var color = new Color(design.Color.R, design.Color.G, design.Color.B);
        Bullet bullet = design.Kind switch
        {
            ProjectileKind.BounceBullet => root.AddComponent<BounceBullet>(),
            ProjectileKind.Grenade => root.AddComponent<Grenade>(),
            _ => root.AddComponent<Bullet>(),
        };
        bullet.Speed = design.Speed;
        bullet.Radius = design.Radius;

        switch (bullet)
        {
            case BounceBullet bounce:
                bounce.BounceCount = design.BounceCount;
                AddStreak(root, design, color);
                WeaponLook.AddRing(root, design.Radius, color, design.Radius * 0.8f, 8);
                break;
            case Grenade grenade:
                grenade.BounceCount = design.BounceCount;
                WeaponLook.AddRing(root, design.Radius, color, design.Radius * 0.9f, 10);
                var blast = HazardTemplates.BuildExplosion(design.BlastRadius, design.BlastForce);
                blast.Transform.SetParent(root.Transform, false);
                grenade.Explode = blast.GetComponent<Explosion>();
                break;
            default:
                var streak = AddStreak(root, design, color);
                if (streak != null)
                {
                    var tracer = root.AddComponent<TracerTrail>();
                    tracer.Line = streak;
                    tracer.Length = TracerTrail.LengthFor(design.Speed, design.TrailLength);
                    streak.StartWidth = design.Radius * 0.8f;
                    streak.EndWidth = design.Radius * 2f;
                }
                var splash = new GameObject("Hit");
                splash.Transform.SetParent(root.Transform, false);
                // Whiter than the bullet and thrown wide, so a shot into a wall reads where it struck.
                bullet.Hitpar = WeaponLook.AddSparks(splash, Color.Lerp(color, Color.White, 0.5f), 16, 12f, 0.08f, 0.25f);
                bullet.Hitpar.StreakSeconds = 0.045f;
                // Thrown back off the wall the bullet struck, not on into it.
                splash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                bullet.Hitpar.ConeAngle = 60f;
                break;
        }
        return root;
    }

    static LineRenderer AddStreak(GameObject root, ProjectileDesign design, Color color)
    {
        if (design.TrailLength <= 0f) return null;
        var line = root.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(0f, 0f, -design.TrailLength));
        line.SetPosition(1, Vector3.Zero);
        line.StartColor = new Color(color.R, color.G, color.B, 0f);
        line.EndColor = color;
        line.StartWidth = design.Radius * 0.6f;
        line.EndWidth = design.Radius * 1.6f;
        line.SortingLayerName = Renderer.TopLayer;
        line.SortingOrder = 90;
        return line;
    }
}
