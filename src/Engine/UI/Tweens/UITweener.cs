namespace Ragbrawl.Engine.UI;

/// <summary>
/// Base of the widget tweens: drives a value from its start to its end over <see cref="Duration"/> seconds after
/// <see cref="Delay"/>, forwards or in reverse. A tween plays while it is enabled: <see cref="PlayForward"/> and
/// <see cref="PlayReverse"/> enable it, a played-out tween of style Once disables itself and raises
/// <see cref="OnFinished"/>. Real time by default, so menus animate while the game is paused.
/// A tween added to an object plays as soon as the object is active; one meant for later (a panel's closing
/// fade) is added with <c>Enabled = false</c> and played when needed.
/// </summary>
public abstract class UITweener : Component
{
    private float _factor;
    private float _delayLeft;
    private bool _started;

    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public UITweenStyle Style { get; set; } = UITweenStyle.Once;
    public UITweenEase Ease { get; set; } = UITweenEase.Linear;

    /// <summary>Optional shaping of the progress (0..1 in, value out), used instead of <see cref="Ease"/>.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Advance by unscaled time (true by default) or by game time, which stops at time scale 0.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Progress from the start (0) to the end (1).</summary>
    public float Factor => _factor;

    /// <summary>1 while playing forwards, −1 in reverse.</summary>
    public int Direction { get; private set; } = 1;

    public event Action? OnFinished;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        Direction = forward ? 1 : -1;
        Enabled = true;
    }

    /// <summary>
    /// Back to the start value (progress 0) whichever way it last played, so "reset, then play forward" always
    /// plays the whole tween; the delay applies again.
    /// </summary>
    public void ResetToBeginning()
    {
        _started = false;
        _factor = 0f;
        Sample(_factor);
    }

    /// <summary>Shows the value at progress <paramref name="factor"/> without playing.</summary>
    public void Sample(float factor)
    {
        float t = Mathf.Clamp01(factor);
        Apply(Curve != null ? Curve.Evaluate(t) : Eased(t));
    }

    /// <summary>Shows the value at progress <paramref name="t"/> (already shaped).</summary>
    protected abstract void Apply(float t);

    protected internal override void Update()
    {
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!_started)
        {
            _started = true;
            _delayLeft = Delay;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }

        float step = Duration > 0f ? dt / Duration : float.PositiveInfinity;
        _factor += Direction * step;
        bool finished = false;
        switch (Style)
        {
            case UITweenStyle.Once:
                if (_factor >= 1f || _factor <= 0f)
                {
                    _factor = Mathf.Clamp01(_factor);
                    finished = true;
                }
                break;
            case UITweenStyle.Loop:
                if (float.IsInfinity(_factor)) _factor = Direction > 0 ? 1f : 0f;
                else if (_factor > 1f) _factor -= MathF.Floor(_factor);
                else if (_factor < 0f) _factor += MathF.Ceiling(-_factor);
                break;
            case UITweenStyle.PingPong:
                if (float.IsInfinity(_factor)) _factor = Direction > 0 ? 1f : 0f;
                if (_factor > 1f)
                {
                    _factor = 2f - _factor;
                    Direction = -1;
                }
                else if (_factor < 0f)
                {
                    _factor = -_factor;
                    Direction = 1;
                }
                _factor = Mathf.Clamp01(_factor);
                break;
        }
        Sample(_factor);
        if (!finished) return;
        Enabled = false;
        OnFinished?.Invoke();
    }

    private float Eased(float t) => Ease switch
    {
        UITweenEase.EaseIn => t * t,
        UITweenEase.EaseOut => 1f - (1f - t) * (1f - t),
        UITweenEase.EaseInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        UITweenEase.BackOut => BackOut(t),
        _ => t,
    };

    // Overshoots a little past the end and settles: the pop-in of panels.
    private static float BackOut(float t)
    {
        const float s = 1.70158f;
        float u = t - 1f;
        return 1f + u * u * ((s + 1f) * u + s);
    }
}

public enum UITweenStyle { Once, Loop, PingPong }

public enum UITweenEase { Linear, EaseIn, EaseOut, EaseInOut, BackOut }
