using System.Numerics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private static ParticleSystem Effect(HeadlessHost host, Action<ParticleSystem> setup)
    {
        ParticleSystem effect = null;
        host.LoadScene(_ =>
        {
            effect = new GameObject("Effect").AddComponent<ParticleSystem>();
            setup(effect);
        });
        return effect;
    }

    [Fact]
    public void A_burst_plays_its_particles_and_stops_when_they_die()
    {
        using var host = new HeadlessHost();
        var effect = Effect(host, e =>
        {
            e.AddBurst(30);
            e.StartLifetimeMin = e.StartLifetimeMax = 0.5f;
            e.Duration = 0.2f;
        });
        Assert.False(effect.IsPlaying);

        effect.Play();
        Assert.True(effect.IsPlaying);
        Assert.Equal(30, effect.ParticleCount);

        host.StepSeconds(0.3f);
        Assert.True(effect.IsPlaying);
        Assert.False(effect.IsEmitting);

        host.StepSeconds(0.3f);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.ParticleCount);
    }

    /// <summary>Destroyed effects hand their buffers on: the effects after them must not share one.</summary>
    [Fact]
    public void Effects_made_after_others_were_destroyed_show_only_their_own_particles()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        static ParticleSystem Playing(Color color)
        {
            var effect = new GameObject("Effect").AddComponent<ParticleSystem>();
            effect.AddBurst(30);
            effect.StartColor = color;
            effect.StartLifetimeMin = effect.StartLifetimeMax = 5f;
            effect.Play();
            return effect;
        }
        foreach (var old in new[] { Playing(Color.White), Playing(Color.White) }) GameObject.Destroy(old.GameObject);
        host.Step();
        var red = Playing(Color.Red);
        var blue = Playing(Color.Blue);
        host.Step();
        foreach (var (effect, color) in new[] { (red, Color.Red), (blue, Color.Blue) })
        {
            Assert.Equal(30, effect.ParticleCount);
            Assert.All(effect.Particles.ToArray(), p => Assert.Equal(color, p.Color));
        }
    }

    [Fact]
    public void Each_play_draws_a_new_seed_unless_the_seed_is_fixed()
    {
        using var host = new HeadlessHost();
        var effect = Effect(host, e => e.AddBurst(5));
        Rand.Seed(3);
        effect.Play();
        uint first = effect.RandomSeed;
        var firstVelocity = effect.Particles[0].Velocity;
        effect.Play();
        Assert.NotEqual(first, effect.RandomSeed);

        effect.UseAutoRandomSeed = false;
        effect.RandomSeed = first;
        effect.Clear();
        effect.Play();
        Assert.Equal(firstVelocity, effect.Particles[0].Velocity);
    }

    [Fact]
    public void Particles_leave_along_the_objects_forward_axis_and_freeze_when_time_stops()
    {
        using var host = new HeadlessHost();
        var effect = Effect(host, e =>
        {
            e.AddBurst(20);
            e.ConeAngle = 0f;
            e.GravityModifier = 0f;
            e.StartSpeedMin = e.StartSpeedMax = 2f;
            e.StartLifetimeMin = e.StartLifetimeMax = 5f;
            // Turned as the fall-out effect on the top wall: forward becomes straight down.
            e.Transform.Rotation = QuaternionUtil.Euler(90f, 0f, 0f);
        });
        effect.Play();
        foreach (var p in effect.Particles) Assert.Equal(-2f, p.Velocity.Y, 3);

        Time.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(Vector3.Zero, effect.Particles[0].Position);

        Time.TimeScale = 1f;
        host.Step(30);
        Assert.Equal(-1f, effect.Particles[0].Position.Y, 2);
    }
}
