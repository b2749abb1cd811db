using Engine.Audio;

namespace Orvex.Audio;

/// <summary>The service that hands out pooled sounds and takes them back when they have finished.</summary>
[Requires(typeof(AudioPool))]
public sealed class AudioPlayer : Behaviour
{
    private const int defaultContainerCount = 25;

    private readonly List<Audio> activeAudioObjects = new(defaultContainerCount);
    private AudioPool? audioPool;

    // Looked up on first use: a sibling may ask for a sound before this component has been created.
    private AudioPool Pool => audioPool ??= RequireComponent<AudioPool>();

    public Audio PrepareAudio(AudioProperty property, AudioClip? clip) =>
        PrepareAudio(property.AudioMode, property.MixerGroup, clip);

    /// <summary>Gives a sound to set up. Play it in the same frame, or it is taken back as finished.</summary>
    public Audio PrepareAudio(AudioMode mode, AudioMixerGroup? mixerGroup, AudioClip? clip)
    {
        var audio = Pool.Pop();
        audio.Reset();
        Enabled = true;
        activeAudioObjects.Add(audio);
        return audio.SetMode(mode).SetMixerGroup(mixerGroup).SetClip(clip);
    }

    public Audio? GetAudio(AudioClip? clip)
    {
        foreach (var audio in activeAudioObjects)
        {
            if (audio.AudioSource.Clip == clip)
                return audio;
        }

        return null;
    }

    public void CallbackAudio(Action<Audio>? callback)
    {
        for (int i = 0, count = activeAudioObjects.Count; i < count; i++)
            callback?.Invoke(activeAudioObjects[i]);
    }

    /// <summary>Affects only the sounds that are active now.</summary>
    public void SetAllAudioMuted(bool muted)
    {
        foreach (var audio in activeAudioObjects)
            audio.AudioSource.Mute = muted;
    }

    protected override void OnLateFrame()
    {
        for (var i = activeAudioObjects.Count - 1; i >= 0; i--)
        {
            var audio = activeAudioObjects[i];
            audio.Update();
            if (!audio.IsCompleted)
                continue;

            audio.Stop();
            Pool.Push(audio);
            activeAudioObjects.RemoveAt(i);
        }

        if (activeAudioObjects.Count == 0)
            Enabled = false;
    }
}
