using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Fighters;

/// <summary>The fighter's particle effects as template objects inside the fighter.</summary>
public static class FighterEffects
{
    public static CharacterParticles Add(GameObject root)
    {
        var particles = root.AddComponent<CharacterParticles>();
        particles.FallOutEffect = Effect(root, "fallOutEffect", 60, Color.White, speed: 9f, size: 0.25f, cone: 30f);
        particles.JumpEffect = Effect(root, "jumpEffect", 8, new Color(0.85f, 0.85f, 0.85f, 0.8f), speed: 2f, size: 0.12f, cone: 80f);
        particles.PunchEffect = Effect(root, "punchEffect", 5, new Color(1f, 1f, 1f, 0.7f), speed: 3f, size: 0.08f, cone: 20f);
        particles.TakeDamageEffect = Effect(root, "takeDamageEffect", 18, Color.White, speed: 6f, size: 0.16f, cone: 40f);
        // White-hot sparks along the blow, over the fighter-coloured burst: a hit reads on every colour.
        var impact = Effect(root, "impactEffect", 14, new Color(1f, 0.95f, 0.55f), speed: 14f, size: 0.09f, cone: 35f);
        impact.StartLifetimeMin = 0.12f;
        impact.StartLifetimeMax = 0.3f;
        impact.GravityModifier = 0.2f;
        impact.StreakSeconds = 0.045f;
        impact.SortingLayerName = Renderer.TopLayer;
        impact.UseAutoRandomSeed = false;
        particles.ImpactEffect = impact;
        particles.HealEffect = Effect(root, "healEffect", 36, new Color(0.3f, 1f, 0.4f), speed: 3.5f, size: 0.22f, cone: 180f);
        particles.HealEffect.GravityModifier = -0.4f; // the burst rises
        particles.FreezeEffect = Effect(root, "freezeEffect", 20, new Color(0.5f, 0.85f, 1f), speed: 2f, size: 0.15f, cone: 180f);
        var immo = Effect(root, "immoEffect", 0, new Color(1f, 0.9f, 0.3f, 0.8f), speed: 1f, size: 0.12f, cone: 180f);
        immo.Loop = true;
        immo.EmissionRate = 25f;
        particles.ImmoEffect = immo;
        return particles;
    }

    private static ParticleSystem Effect(GameObject root, string name, int burst, Color color, float speed, float size, float cone)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var effect = go.AddComponent<ParticleSystem>();
        effect.StartColor = color;
        effect.StartSpeedMin = speed * 0.5f;
        effect.StartSpeedMax = speed;
        effect.StartSizeMin = size * 0.6f;
        effect.StartSizeMax = size;
        effect.ConeAngle = cone;
        effect.Duration = 0.5f;
        effect.PlayOnAwake = false;
        if (burst > 0) effect.AddBurst(burst);
        return effect;
    }
}
