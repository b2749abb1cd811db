namespace Engine.Audio;

/// <summary>Plays one clip at a time, either flat or from its object's place in the world.</summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private const float WidestPan = 0.6f;
    private const float WidestPanDistance = 14f;
    private const float SpeedOfSound = 343f;
    private const float TeleportSpeed = 60f;

    [Authored] private AudioClip? _clip;

    private Voice? _voice;
    private VoiceSamples? _samples;
    private int _samplePosition;
    private int? _soughtPosition;
    private bool _isStarting;
    private long? _scheduledTime;
    private float? _lastDistance;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;

            Stop();
            _clip = value;
        }
    }

    [Authored] public AudioMixerGroup? MixerGroup { get; set; }

    [Authored] public bool PlayOnEnable { get; set; }

    [Authored] public float Volume { get; set; } = 1f;

    /// <summary>The speed of playback; below 0 the clip plays backwards.</summary>
    [Authored] public float Pitch { get; set; } = 1f;

    [Authored] public bool Loop { get; set; }

    [Authored] public bool Mute { get; set; }

    /// <summary>When too many sounds play at once, those with the highest numbers go unheard.</summary>
    [Authored] public int Priority { get; set; } = DefaultPriority;

    /// <summary>From 0, the same everywhere, to 1, placed in the world. Depth plays no part in distances.</summary>
    [Authored] public float SpatialBlend { get; set; }

    [Authored] public float DopplerLevel { get; set; }

    [Authored] public float MinDistance { get; set; } = 10f;

    [Authored] public float MaxDistance { get; set; } = 30f;

    [Authored] public AudioRolloff Rolloff { get; set; } = AudioRolloff.Linear;

    /// <summary>True also while a delayed or scheduled start is awaited; false while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The place in the clip, which is the clip's sample count once it has played out. Set it while stopped to choose
    /// where the next start begins.
    /// </summary>
    public int SamplePosition
    {
        get => _samplePosition;
        set => _soughtPosition = _samplePosition = Math.Clamp(value, 0, _clip?.SampleCount ?? 0);
    }

    public void Play() => Begin(null);

    public void PlayDelayed(float seconds) => PlayScheduled(AudioSystem.Clock + seconds);

    /// <summary>Starts at the very sample that a time on <see cref="AudioSystem.Clock"/> names.</summary>
    public void PlayScheduled(double clockTime) => Begin((long)Math.Round(clockTime * AudioClip.SampleRate));

    /// <summary>Stops, and lets the next start go on from here.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        _soughtPosition = _samplePosition;
    }

    public void Stop()
    {
        IsPlaying = false;
        _samplePosition = 0;
        _soughtPosition = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Hands this frame's orders to the source's voice and learns how far the voice has come.</summary>
    internal void Exchange(VoiceMixer mixer, Vector2? ear, float realDelta)
    {
        if (IsPlaying && !_isStarting && _voice != null)
        {
            if (_soughtPosition is { } sought)
                _voice.Position = sought;
            _soughtPosition = null;
            _samplePosition = (int)_voice.Position;
            IsPlaying = !_voice.HasEnded;
        }

        if (!IsPlaying || _isStarting)
        {
            _voice?.Release(mixer.Now);
            _voice = null;
        }

        if (IsPlaying && _isStarting)
            StartVoice(mixer, ear);
        else if (_voice != null)
            Steer(_voice, ear, realDelta);

        _isStarting = false;
        if (_samples is { Failure: { } failure })
            Log.Error($"{_clip} could not be read, and stays silent: {failure.Message}");
        if (!IsPlaying || _samples is { IsComplete: true })
            _samples = null;
    }

    private void Begin(long? scheduledTime)
    {
        if (_clip == null || !IsActiveAndEnabled)
            return;

        var system = AudioSystem.Current;
        _samples = system.HasDevice ? _clip.RequestSamples() : null;
        _samplePosition = _soughtPosition ?? (Pitch < 0f ? _clip.SampleCount - 1 : 0);
        _soughtPosition = null;
        _scheduledTime = scheduledTime;
        _isStarting = true;
        IsPlaying = true;
        system.Watch(this);
    }

    private void StartVoice(VoiceMixer mixer, Vector2? ear)
    {
        _lastDistance = null;
        _soughtPosition = null;
        _voice = mixer.AddVoice(Priority);
        _voice.Position = _samplePosition;
        Steer(_voice, ear, 0f);

        var startTime = _scheduledTime ?? mixer.Now;
        _voice.Start(_samples, _clip!.SampleCount, startTime);

        // A start that a long frame made late joins in where it would be by now, and so stays in step with others.
        if (startTime < mixer.Now)
            _voice.Skip(startTime, mixer.Now - startTime);
    }

    private void Steer(Voice voice, Vector2? ear, float realDelta)
    {
        var gain = Mute ? 0f : Scalar.Clamp01(Volume) * (MixerGroup?.Gain ?? 1f);
        var pitch = Pitch;
        var pan = 0f;
        if (SpatialBlend > 0f && ear is { } earPosition)
        {
            var offset = (Vector2)Transform.Position - earPosition;
            var distance = offset.Length;
            gain *= Scalar.Lerp(1f, Attenuation(distance), SpatialBlend);
            pan = Scalar.Clamp(offset.X / WidestPanDistance, -1f, 1f) * WidestPan * SpatialBlend;
            pitch *= DopplerShift(distance, realDelta);
            _lastDistance = distance;
        }

        voice.TargetGain = StereoGain.Panned(gain, pan);
        voice.Pitch = pitch;
        voice.Loop = Loop;
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
            return 1f;

        if (Rolloff == AudioRolloff.Logarithmic)
            return Scalar.Clamp01(MinDistance / MathF.Min(distance, MaxDistance));

        return distance >= MaxDistance ? 0f : (MaxDistance - distance) / (MaxDistance - MinDistance);
    }

    private float DopplerShift(float distance, float realDelta)
    {
        if (_lastDistance is not { } lastDistance || realDelta <= 0f)
            return 1f;

        var approachSpeed = (lastDistance - distance) / realDelta;
        return MathF.Abs(approachSpeed) > TeleportSpeed ? 1f : 1f + DopplerLevel * approachSpeed / SpeedOfSound;
    }
}
