using Engine.Audio;

/// <summary>Shows and sounds the breaking of the object beside it.</summary>
public abstract class DestroyableObjectFx : Behaviour
{
    [Authored] private SfxPlayerSimple? _sfxPlayer;

    protected DestroyableObject? DestroyableObject => field ??= GetComponent<DestroyableObject>();

    /// <summary>1 for a blow that heads right, -1 for one that heads left, and either for any other.</summary>
    protected static float SideOf(DamageData damage) => damage.IsDataValid() && damage.DamageDirection.X != 0f
        ? Scalar.Sign(damage.DamageDirection.X)
        : Rng.Value > 0.5f ? 1f : -1f;

    protected override void OnEnable() => DestroyableObject?.ObjectDestroyed += OnObjectDestroyed;

    protected override void OnDisable() => DestroyableObject?.ObjectDestroyed -= OnObjectDestroyed;

    protected abstract void OnObjectDestroyed(DamageData damage);

    protected void PlaySfx(AudioClip? clip) => _sfxPlayer.OrNull()?.PlaySfx(clip, Transform.Position);
}
