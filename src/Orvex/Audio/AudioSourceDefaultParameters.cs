/*
 * Supplies the Doppler, distance and rolloff values that Audio writes to its source on every
 * reset. The initial values here apply when AudioPool finds no such asset in the content library.
 */
using Engine.Audio;

namespace Orvex.Audio;

/// <summary>The distance settings that every pooled sound starts with.</summary>
public sealed class AudioSourceDefaultParameters : DataAsset
{
    [Authored] private float dopplerLevel = 1f;
    [Authored] private float minDistance = 1f;
    [Authored] private float maxDistance = 2f;
    [Authored] private AudioRolloff rolloffMode = AudioRolloff.Logarithmic;

    public float Dopplerlevel => dopplerLevel;

    public float MinDistance => minDistance;

    public float MaxDistance => maxDistance;

    public AudioRolloff RollofMode => rolloffMode;
}
