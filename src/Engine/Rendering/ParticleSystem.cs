using System.Buffers;
using System.Numerics;

namespace Ragbrawl.Engine.Rendering;

/// <summary>
/// CPU particles simulated by the engine itself, so game rules can ask whether an effect is still
/// playing without a window. Particles leave from the object's position in a cone around its
/// forward axis (180° sprays every way), fall with gravity, and fade and shrink as they age.
/// Each play draws a fresh random seed unless <see cref="UseAutoRandomSeed"/> is switched off.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float Gravity = 9.81f;

    // Grown on first use, no further than MaxParticles: every bullet carries a hit effect, most never played.
    // Buffers are rented and go back when the effect is destroyed: fights play a few effects a second, and
    // fresh buffers for each were about a third of what a frame allocated.
    private Particle[] _particles = Array.Empty<Particle>();
    private readonly List<ParticleBurst> _bursts = new();
    private int _count;
    private float _elapsed;
    private float _emissionDebt;
    private int _nextBurst;
    private uint _random = 1;

    public int MaxParticles { get; set; } = 200;
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float StartLifetimeMin { get; set; } = 0.4f;
    public float StartLifetimeMax { get; set; } = 0.8f;
    public float StartSpeedMin { get; set; } = 2f;
    public float StartSpeedMax { get; set; } = 5f;

    /// <summary>Diameter in world units.</summary>
    public float StartSizeMin { get; set; } = 0.1f;
    public float StartSizeMax { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;
    public float GravityModifier { get; set; } = 1f;

    /// <summary>Particles per second while playing, besides the bursts.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Half-angle of the emission cone around the object's forward axis, in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>
    /// Above 0, each particle is drawn as a streak back along its velocity over this many seconds, with a dark
    /// edge, instead of a disc: sparks that read on light and dark backgrounds alike.
    /// </summary>
    public float StreakSeconds { get; set; }

    /// <summary>Particles are born anywhere within this distance of the object.</summary>
    public float ShapeRadius { get; set; }

    public bool UseAutoRandomSeed { get; set; } = true;
    public uint RandomSeed { get; set; } = 1;

    public IList<ParticleBurst> Bursts => _bursts;

    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || _count > 0;
    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void AddBurst(int count, float time = 0f) => _bursts.Add(new ParticleBurst(time, count));

    public void Play()
    {
        if (UseAutoRandomSeed) RandomSeed = (uint)Rand.Cosmetic.Range(1, int.MaxValue);
        _random = RandomSeed == 0 ? 1 : RandomSeed;
        _elapsed = 0f;
        _emissionDebt = 0f;
        _nextBurst = 0;
        IsPlaying = true;
        IsEmitting = true;
        EmitDueBursts();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    public void Emit(int count)
    {
        for (int i = 0; i < count && _count < MaxParticles; i++) Spawn();
    }

    /// <summary>Advances the effect; called every frame with scaled time (so a paused game freezes it).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (!IsEmitting) return;
        _elapsed += dt;
        if (EmissionRate > 0f)
        {
            _emissionDebt += EmissionRate * dt;
            int whole = (int)_emissionDebt;
            _emissionDebt -= whole;
            Emit(whole);
        }
        EmitDueBursts();
        if (_elapsed < Duration) return;
        if (Loop)
        {
            _elapsed -= Duration;
            _nextBurst = 0;
            EmitDueBursts();
        }
        else
        {
            IsEmitting = false;
        }
    }

    // Start rather than Awake, so settings made right after AddComponent count.
    protected internal override void Start()
    {
        if (PlayOnAwake && !IsPlaying) Play();
    }

    protected internal override void Update()
    {
        Simulate(Time.DeltaTime);
        if (IsPlaying && !IsAlive) IsPlaying = false;
    }

    private void EmitDueBursts()
    {
        while (_nextBurst < _bursts.Count && _bursts[_nextBurst].Time <= _elapsed)
        {
            Emit(_bursts[_nextBurst].Count);
            _nextBurst++;
        }
    }

    private void Age(float dt)
    {
        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Spawn()
    {
        if (_count == _particles.Length) Grow();
        var transform = Transform;
        float cone = Mathf.Clamp(ConeAngle, 0f, 180f) * Mathf.Deg2Rad;
        // Uniform over the spherical cap of the cone.
        float cosTheta = 1f - NextFloat() * (1f - MathF.Cos(cone));
        float sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
        float azimuth = NextFloat() * 2f * MathF.PI;
        var direction = transform.Forward * cosTheta
            + (transform.Right * MathF.Cos(azimuth) + transform.Up * MathF.Sin(azimuth)) * sinTheta;
        var offset = ShapeRadius > 0f ? RandomInsideSphere() * ShapeRadius : Vector3.Zero;
        _particles[_count++] = new Particle
        {
            Position = transform.Position + offset,
            Velocity = direction * Between(StartSpeedMin, StartSpeedMax),
            Color = StartColor,
            Size = Between(StartSizeMin, StartSizeMax),
            Lifetime = Between(StartLifetimeMin, StartLifetimeMax),
        };
    }

    private void Grow()
    {
        var grown = ArrayPool<Particle>.Shared.Rent(Math.Min(MaxParticles, Math.Max(8, _particles.Length * 2)));
        _particles.AsSpan(0, _count).CopyTo(grown);
        ReturnBuffer();
        _particles = grown;
    }

    private void ReturnBuffer()
    {
        if (_particles.Length > 0) ArrayPool<Particle>.Shared.Return(_particles);
        _particles = Array.Empty<Particle>();
    }

    protected internal override void OnDestroy()
    {
        _count = 0;
        ReturnBuffer();
    }

    private Vector3 RandomInsideSphere()
    {
        while (true)
        {
            var v = new Vector3(NextFloat() * 2f - 1f, NextFloat() * 2f - 1f, NextFloat() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    private float Between(float min, float max) => min + (max - min) * NextFloat();

    // xorshift32: cheap, allocation-free and repeatable from the seed.
    private float NextFloat()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) * (1f / 16777216f);
    }
}
