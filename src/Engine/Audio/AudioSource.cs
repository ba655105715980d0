namespace Ragbrawl.Engine.Audio;

/// <summary>
/// Plays clips on its object. The source keeps its own playback clock in real time, so
/// <see cref="IsPlaying"/> and <see cref="Time"/> mean the same with or without a sound device.
/// Play on a stopped or paused source starts from <see cref="Time"/> (0 after a stop or the end);
/// play on a playing source starts over. One-shots overlap the main clip and each other.
/// </summary>
public sealed class AudioSource : Component
{
    private const int MaxOneShots = 8;

    private readonly int[] _oneShotVoices = new int[MaxOneShots];
    private readonly float[] _oneShotLeft = new float[MaxOneShots];
    private int _voice;
    private float _volume = 1f;
    private bool _mute;
    private float _time;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>True while the main clip or a one-shot is sounding.</summary>
    public bool IsPlaying => _voice != 0 && !IsPaused || OneShotsPlaying;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            ApplyVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Position in the main clip, seconds. Setting it while playing restarts the clip there.</summary>
    public float Time
    {
        get => _time;
        set
        {
            float length = Clip?.Length ?? 0f;
            _time = Mathf.Clamp(value, 0f, length);
            if (_voice != 0 && !IsPaused) StartVoice();
        }
    }

    private float EffectiveVolume => _mute ? 0f : _volume;

    private bool OneShotsPlaying
    {
        get
        {
            foreach (int voice in _oneShotVoices)
            {
                if (voice != 0) return true;
            }
            return false;
        }
    }

    public void Play()
    {
        if (Clip == null) return;
        if (_voice != 0 && !IsPaused) _time = 0f;
        IsPaused = false;
        StartVoice();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        int slot = Array.IndexOf(_oneShotVoices, 0);
        if (slot < 0)
        {
            // All slots busy: the oldest-finishing one gives way.
            slot = 0;
            for (int i = 1; i < MaxOneShots; i++) if (_oneShotLeft[i] < _oneShotLeft[slot]) slot = i;
            AudioDevice.Backend.Stop(_oneShotVoices[slot]);
        }
        _oneShotVoices[slot] = AudioDevice.Backend.Start(clip, EffectiveVolume * Mathf.Clamp01(volumeScale), false, 0f);
        _oneShotLeft[slot] = clip.Length;
    }

    public void Stop()
    {
        StopVoice();
        IsPaused = false;
        _time = 0f;
        for (int i = 0; i < MaxOneShots; i++)
        {
            if (_oneShotVoices[i] != 0) AudioDevice.Backend.Stop(_oneShotVoices[i]);
            _oneShotVoices[i] = 0;
        }
    }

    public void Pause()
    {
        if (_voice == 0 || IsPaused) return;
        IsPaused = true;
        AudioDevice.Backend.Pause(_voice);
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        AudioDevice.Backend.Resume(_voice);
    }

    /// <summary>Advances the playback clock; called every frame with real (unscaled) time.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < MaxOneShots; i++)
        {
            if (_oneShotVoices[i] == 0) continue;
            _oneShotLeft[i] -= seconds;
            if (_oneShotLeft[i] <= 0f) _oneShotVoices[i] = 0;
        }
        if (_voice == 0 || IsPaused || Clip == null) return;
        _time += seconds;
        float length = Clip.Length;
        if (_time < length) return;
        if (Loop && length > 0f)
        {
            _time %= length;
        }
        else
        {
            _voice = 0;
            _time = 0f;
        }
    }

    // Start rather than Awake, so settings made right after AddComponent count.
    protected internal override void Start()
    {
        if (PlayOnAwake && !IsPlaying) Play();
    }

    protected internal override void Update() => Advance(Engine.Time.UnscaledDeltaTime);

    protected internal override void OnDisable() => Stop();

    private void StartVoice()
    {
        StopVoice();
        if (Clip != null) _voice = AudioDevice.Backend.Start(Clip, EffectiveVolume, Loop, _time);
    }

    private void StopVoice()
    {
        if (_voice != 0) AudioDevice.Backend.Stop(_voice);
        _voice = 0;
    }

    private void ApplyVolume()
    {
        if (_voice != 0) AudioDevice.Backend.SetVolume(_voice, EffectiveVolume);
    }
}
