/*
 * Works in two steps, each set off by an event of the wave controller. WaveActivating starts a
 * routine that puts an indicator at the starting places of the wave's enemies and objects;
 * WaveActivated stops the indicators and plays a flash at each place, sized to what appears there.
 * The list _spawningIndicators links the two steps and keeps its entries from wave to wave.
 */
using Engine.Particles;
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>Marks where a wave is about to come alive, and flashes at each of those places when it does.</summary>
public sealed class WaveSpawningFx : WaveEffect
{
    private static readonly Vector2 EnemyFlashMargin = new(0.25f, 0.25f);

    [Authored] private Template? _instantiationFx;
    [Authored] private Template? _postFlashFx;
    [Authored] private float _instantiationOffset = 1f;

    private readonly List<ParticleSystem> _spawningIndicators = [];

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

    private void OnWaveActivating(Wave wave) => StartRoutine(ShowIndicators(wave));

    private IEnumerator<Wait> ShowIndicators(Wave wave)
    {
        // The offset has to be shorter than the time between the two events, since an indicator
        // shown later would miss the stop in OnWaveActivated.
        yield return Wait.Seconds(_instantiationOffset);
        if (_instantiationFx is null)
            yield break;

        foreach (var place in wave.EnemiesInitPositions)
            AddIndicator(place);
        foreach (var place in wave.ObjectsInitPositions)
            AddIndicator(place);
    }

    private void AddIndicator(Vector3 place)
    {
        // A pooled indicator comes back, and is counted once.
        var indicator = Pools.Take(_instantiationFx, place)?.GetComponentInChildren<ParticleSystem>();
        if (indicator is not null && !_spawningIndicators.Contains(indicator))
            _spawningIndicators.Add(indicator);
    }

    private void OnWaveActivated(Wave wave)
    {
        // This covers indicators of earlier waves too, and OrNull passes over those that no longer
        // exist.
        foreach (var indicator in _spawningIndicators)
            indicator.OrNull()?.Stop();
        if (_postFlashFx is null)
            return;

        // Enemies and places are paired by index, so EnemiesInitPositions needs the same order and
        // at least as many entries.
        for (var i = 0; i < wave.MainEnemies.Length; i++)
        {
            var controller = wave.MainEnemies[i].OrNull()?.GetComponent<Controller2D>();
            // Half the bounds plus the margin: bounds of 2 by 3 give 1.25 by 1.75. A missing
            // enemy, or one without a controller, still gets a flash of 1 by 1.
            Flash(wave.EnemiesInitPositions[i],
                controller is null ? Vector2.One : controller.LosslessBoundsSize * 0.5f + EnemyFlashMargin);
        }

        for (var i = 0; i < wave.DestroyableObjects.Length; i++)
        {
            var collider = wave.DestroyableObjects[i].OrNull()?.GetComponentInChildren<Collider>();
            // Objects get no margin, so bounds of 2 by 3 give 1 by 1.5.
            Flash(wave.ObjectsInitPositions[i], collider is null ? Vector2.One : collider.Bounds.Size.XY * 0.5f);
        }
    }

    private void Flash(Vector3 place, Vector2 size)
    {
        if (Pools.Take(_postFlashFx, place)?.GetComponent<ParticleSystem>() is { } flash)
            flash.ShapeSize = size;
    }
}
