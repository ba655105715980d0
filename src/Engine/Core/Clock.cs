namespace Ragbrawl.Engine;

/// <summary>The runtime's time keeping; read it through <see cref="Time"/>.</summary>
internal sealed class Clock
{
    public double Time;
    public double UnscaledTime;
    public double FixedTime;
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float FixedDeltaTime = 1f / 60f;
    public float TimeScale = 1f;
    public float MaximumDeltaTime = 1f / 3f;
    public int MaxStepsPerFrame = 8;
    public int FrameCount;
    public bool InFixedStep;
    public double Accumulator;
    public float Hold;
    public int TargetFrameRate = 60;
}

/// <summary>Frame and physics-step time. Inside physics-step hooks <see cref="DeltaTime"/> is the fixed step.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;

    /// <summary>Scaled seconds of this frame; the fixed step while a physics step runs.</summary>
    public static float DeltaTime => C.InFixedStep ? C.FixedDeltaTime : C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;

    /// <summary>Game seconds per physics step (1/60 by default; slow motion uses 1/120).</summary>
    public static float FixedDeltaTime
    {
        get => C.FixedDeltaTime;
        set => C.FixedDeltaTime = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>0 pauses game time and physics, 0.5 runs at half speed.</summary>
    public static float TimeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>
    /// Holds game time still for the next <paramref name="seconds"/> of scaled time (a hit pause): frames go on as
    /// while paused, with no game time passing and no physics steps, until the hold is used up; the steps then go
    /// on where they stopped. Waits in game time are not shortened by it. A longer hold already running is kept.
    /// </summary>
    public static void Hold(float seconds) => C.Hold = MathF.Max(C.Hold, seconds);

    /// <summary>Scaled seconds of the current hold still to pass.</summary>
    public static float HoldLeft => C.Hold;

    /// <summary>Game seconds since start (scaled).</summary>
    public static float GameTime => (float)(C.InFixedStep ? C.FixedTime : C.Time);
    public static float UnscaledTime => (float)C.UnscaledTime;
    public static float RealtimeSinceStartup => (float)C.UnscaledTime;
    public static int FrameCount => C.FrameCount;
    public static bool InFixedStep => C.InFixedStep;

    /// <summary>Frame rate the window loop aims for.</summary>
    public static int TargetFrameRate
    {
        get => C.TargetFrameRate;
        set => C.TargetFrameRate = value;
    }

    public static int MaxStepsPerFrame
    {
        get => C.MaxStepsPerFrame;
        set => C.MaxStepsPerFrame = Math.Max(1, value);
    }
}
