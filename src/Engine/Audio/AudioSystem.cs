using Engine.Hosting;

namespace Engine.Audio;

/// <summary>
/// The sound of one run. Sources and the mixer meet once a frame, so a source never changes under the game's hands.
/// Without a device nothing is read or mixed: the voices only move on by the host's clock.
/// </summary>
public sealed class AudioSystem
{
    private readonly VoiceMixer _mixer = new();
    private readonly List<AudioSource> _sources = [];
    private double _samplesOwed;

    /// <summary>Seconds on the audio clock, which ignores the time scale and holds for a whole frame.</summary>
    public static double Clock => (double)Current.Now / AudioClip.SampleRate;

    /// <summary>Set by whoever is going to call <see cref="Render"/>, before anything is played.</summary>
    public bool HasDevice { get; set; }

    internal static AudioSystem Current => GameLoop.Current.Audio;

    internal List<AudioListener> Listeners { get; } = [];

    internal long Now { get; private set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe to call from any thread.</summary>
    public void Render(Span<float> output)
    {
        lock (_mixer.Gate)
            _mixer.Mix(output);
    }

    internal void Watch(AudioSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    internal void Update(float realDelta)
    {
        Vector2? ear = Listeners.Count > 0 ? (Vector2)Listeners[^1].Transform.Position : null;
        lock (_mixer.Gate)
        {
            if (!HasDevice)
                FollowHostClock(realDelta);

            Now = _mixer.Now;
            for (var i = _sources.Count - 1; i >= 0; i--)
            {
                _sources[i].Exchange(_mixer, ear, realDelta);
                if (!_sources[i].IsPlaying)
                    _sources.RemoveAt(i);
            }
        }
    }

    private void FollowHostClock(float realDelta)
    {
        _samplesOwed += (double)realDelta * AudioClip.SampleRate;
        var count = (long)Math.Round(_samplesOwed);
        _samplesOwed -= count;
        _mixer.Skip(count);
    }
}
