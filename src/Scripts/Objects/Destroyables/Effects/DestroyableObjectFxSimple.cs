/*
 * Takes an effect from the pool at each break and sets its X scale to 1 or -1. The scale is
 * written even without flipping, since a reused instance may still be mirrored.
 */
using Engine.Audio;

/// <summary>Plays a pooled effect, mirrored to follow the blow.</summary>
public sealed class DestroyableObjectFxSimple : DestroyableObjectFx
{
    [Authored] private Template? _fxTemplate;
    [Authored] private bool _flipWithDamageDirection = true;
    [Authored] private AudioClip? _destoryClip;

    protected override void OnObjectDestroyed(DamageData damage)
    {
        Pools.Take(_fxTemplate, Transform.Position)?.Transform.LocalScale =
            new Vector3(_flipWithDamageDirection ? SideOf(damage) : 1f, 1f, 1f);
        PlaySfx(_destoryClip);
    }
}
