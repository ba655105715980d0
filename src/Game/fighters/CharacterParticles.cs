using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Fighters;

/// <summary>Places and plays the fighter's particle effects.</summary>
public sealed class CharacterParticles : Component
{
    public ParticleSystem FallOutEffect;
    public ParticleSystem JumpEffect;
    public ParticleSystem PunchEffect;
    public ParticleSystem TakeDamageEffect;
    public ParticleSystem ImpactEffect;
    public HealBurst HealBurst;
    public ParticleSystem HealEffect;
    public ParticleSystem ImmoEffect;
    public ParticleSystem FreezeEffect;

    public void SetParticleColors(Color color)
    {
        if (FallOutEffect != null) FallOutEffect.StartColor = color;
        if (TakeDamageEffect != null) TakeDamageEffect.StartColor = color;
    }

    public void PlayFalloutEffect(Vector3 position, Vector3 euler) =>
        PlayAt(FallOutEffect, position, QuaternionUtil.Euler(euler));

    public void PlayJumpEffect(Vector3 position) => PlayAt(JumpEffect, position, null);

    public void PlayPunchEffect(Vector3 position, Vector3 target) =>
        PlayAt(PunchEffect, position, QuaternionUtil.LookRotation(target - position));

    public void PlayTakeDamageEffect(Vector3 position, Vector3 direction)
    {
        var along = QuaternionUtil.LookRotation(Mathf.NormalizedOrZero(direction) * 5f);
        PlayAt(TakeDamageEffect, position, along);
        if (ImpactEffect != null) ImpactEffect.RandomSeed = CosmeticSeed(position);
        PlayAt(ImpactEffect, position, along);
    }

    /// <summary>A seed from where a spark burst plays, so sparks vary without drawing on the game's random numbers.</summary>
    public static uint CosmeticSeed(Vector3 position) =>
        ((uint)BitConverter.SingleToInt32Bits(position.Y) * 73856093u ^ (uint)BitConverter.SingleToInt32Bits(position.Z) * 19349663u) | 1u;

    public void PlayHealthEffect(Vector3 position)
    {
        PlayAt(HealEffect, position, null);
        HealBurst?.Play();
    }

    public void PlayFreezeEffect(Vector3 position)
    {
        PlayAt(FreezeEffect, position, null);
        GetComponent<StatusLook>()?.ShowIce();
    }

    public void PlayImmoEffect() => ImmoEffect?.Play();

    public void StopImmoEffect() => ImmoEffect?.Stop();

    private static void PlayAt(ParticleSystem effect, Vector3 position, Quaternion? rotation)
    {
        if (effect == null) return;
        effect.Transform.Position = position;
        if (rotation.HasValue) effect.Transform.Rotation = rotation.Value;
        effect.Play();
    }
}
