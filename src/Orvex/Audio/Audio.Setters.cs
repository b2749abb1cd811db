/*
 * Configures a pooled sound through chained calls that return the same instance. Source settings
 * such as clip and pitch are written at once, while mode, delay, fade and target wait in fields
 * that Play and Update read. SetMode has to come first, because position, target, distance and
 * rolloff calls are dropped silently unless the mode is ThreeD.
 */
using Engine.Audio;

namespace Orvex.Audio;

public sealed partial class Audio
{
    public Audio SetMode(AudioMode mode)
    {
        audioMode = mode;
        return this;
    }

    public Audio SetClip(AudioClip? clip)
    {
        AudioSource.Clip = clip;
        return this;
    }

    public Audio SetMixerGroup(AudioMixerGroup? group)
    {
        AudioSource.MixerGroup = group;
        return this;
    }

    public Audio SetVolume(float volume)
    {
        AudioSource.Volume = volume;
        return this;
    }

    /// <summary>Fades from whatever the volume is when the fade begins.</summary>
    public Audio SetVolumeFade(float volume, float duration, Action<Audio>? callback = null)
    {
        volumeFrom = null;
        volumeTo = volume;
        fadeDuration = duration;
        // A null callback keeps the one already set, so a later fade without its own calls the
        // earlier one again, until Reset clears it.
        fadeCallback = callback ?? fadeCallback;
        // Progress restarts at zero and only Play pushes it back by the delay, so a fade set after
        // Play starts with the next Update.
        fadeOutTimer = instantFadeWait = 0f;
        return this;
    }

    public Audio SetVolumeFade(float from, float to, float duration, Action<Audio>? callback = null)
    {
        SetVolumeFade(to, duration, callback);
        // Must follow the call above, which clears volumeFrom.
        volumeFrom = from;
        return this;
    }

    public Audio SetPriority(int priority)
    {
        AudioSource.Priority = priority;
        return this;
    }

    public Audio SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Audio SetPitch(float pitch)
    {
        AudioSource.Pitch = pitch;
        return this;
    }

    public Audio SetLoop(bool loop)
    {
        AudioSource.Loop = loop;
        return this;
    }

    public Audio SetPosition(Vector3 position)
    {
        if (IsPlaced)
            AudioTransform.Position = position;
        return this;
    }

    public Audio SetTarget(Transform? target)
    {
        // A missing target leaves the earlier one being followed; only Reset clears it.
        if (!IsPlaced || !target.Exists())
            return this;

        transformToFollow = target;
        return SetPosition(target.Position);
    }

    public Audio SetDistance(float min, float max) => SetMinDistance(min).SetMaxDistance(max);

    public Audio SetMinDistance(float distance)
    {
        if (IsPlaced)
            AudioSource.MinDistance = distance;
        return this;
    }

    public Audio SetMaxDistance(float distance)
    {
        if (IsPlaced)
            AudioSource.MaxDistance = distance;
        return this;
    }

    public Audio SetRollofMode(AudioRolloff rolloff)
    {
        if (IsPlaced)
            AudioSource.Rolloff = rolloff;
        return this;
    }

    public Audio SetTag(string? tag)
    {
        Tag = tag;
        return this;
    }

    public Audio SetCompletionCallback(Action? callback)
    {
        completionCallback = callback;
        return this;
    }
}
