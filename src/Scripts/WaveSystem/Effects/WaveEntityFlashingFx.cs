using Engine.Rendering;
using Orvex.Tween;

/// <summary>Lets a new wave come alive in a white flash that fades.</summary>
public sealed class WaveEntityFlashingFx : WaveEffect
{
    [Authored] private Material? _flashingMaterial;
    [Authored] private Material? _defaultMaterial;
    [Authored] private float _fadeOutDelay = 0.25f;
    [Authored] private float _fadeOutDuration = 0.25f;

    protected override void OnEnable()
    {
        _waveController?.WaveActivating += OnWaveActivating;
        _waveController?.WaveActivated += OnWaveActivated;
    }

    protected override void OnDisable()
    {
        _waveController?.WaveActivating -= OnWaveActivating;
        _waveController?.WaveActivated -= OnWaveActivated;
    }

    private static void SetMaterial(Wave wave, Material? material)
    {
        foreach (var enemy in wave.MainEnemies)
        {
            foreach (var sprite in enemy.OrNull()?.EnemySprites ?? [])
                sprite.OrNull()?.Material = material;
        }

        foreach (var destroyable in wave.DestroyableObjects)
        {
            foreach (var sprite in destroyable.OrNull()?.DefaultSprites ?? [])
                sprite.OrNull()?.Material = material;
        }
    }

    // The wave is still hidden, so the flash shows from the moment that it comes alive.
    private void OnWaveActivating(Wave wave)
    {
        SetMaterial(wave, _flashingMaterial);
        _flashingMaterial?.FlashAmount = 1f;
    }

    /// <summary>The material is shared, so every flashed part fades together.</summary>
    private void OnWaveActivated(Wave wave) =>
        _flashingMaterial?.LTFloatFromTo(Material.FlashAmountName, 1f, 0f, _fadeOutDuration)
            .SetEaseType(EaseType.SineEaseOut)
            .SetDelay(_fadeOutDelay)
            .SetCompletionCallback(_ => SetMaterial(wave, _defaultMaterial));
}
