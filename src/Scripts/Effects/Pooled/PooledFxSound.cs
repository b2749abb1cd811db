using Engine.Audio;
using Orvex.ObjectPool;

/// <summary>Plays a sound where an effect is taken from its pool, each time it is used.</summary>
[Requires(typeof(SfxPlayerSimple))]
public sealed class PooledFxSound : Behaviour, IPooledObject
{
    [Authored] private AudioClip? _clip;
    [Authored] private float _pitchRandomness;

    public void PostInstantiateObject() =>
        RequireComponent<SfxPlayerSimple>().PlaySfx(_clip, pitch: 1f + Rng.Range(-_pitchRandomness, _pitchRandomness));

    public void PreReturnObjectToPool()
    {
    }
}
