/*
 * On the controller's TimeOut event, collects the sprites of the enemies and breakable objects
 * still standing in the wave, then lays a pooled copy over each and fades it from opaque to clear.
 * Two lists carry the state between the steps: _sprites holds what is to be copied, and
 * _spawnedObjects the ghosts that are owed to the pool. ReturnGhosts settles that debt and empties
 * both.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>
/// When the time runs out, leaves fading ghosts of whatever still stood in the place of the wave that vanishes.
/// </summary>
public sealed class WaveOutOfTimeFx : WaveEffect
{
    private const int ExpectedGhosts = 8;

    [Authored] private Template? _fxObject;
    [Authored] private float _fadeOutDuration = 1f;

    private readonly List<SpriteRenderer> _sprites = new(ExpectedGhosts);
    private readonly List<SceneObject> _spawnedObjects = new(ExpectedGhosts);
    private Action<bool> _completionCallback = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // One delegate serves all the fades, so none is created per ghost.
        _completionCallback = ReturnGhosts;
    }

    protected override void OnEnable() => _waveController?.TimeOut += OnTimeOut;

    protected override void OnDisable() => _waveController?.TimeOut -= OnTimeOut;

    private void OnTimeOut(Wave wave)
    {
        GatherSurvivors(wave);
        if (_fxObject is null)
            return;

        foreach (var sprite in _sprites)
        {
            var ghost = Pools.Take(_fxObject, sprite.Transform.Position);
            // Listed before the renderer is looked for, so a ghost without one still goes back to
            // the pool with the rest.
            _spawnedObjects.Add(ghost);
            if (ghost.GetComponent<SpriteRenderer>() is not { } copy)
                continue;

            copy.Sprite = sprite.Sprite;
            copy.FlipX = sprite.FlipX;
            copy.Transform.LocalScale = sprite.Transform.Scale;
            copy.SortingLayer = sprite.SortingLayer;
            copy.SortingOrder = sprite.SortingOrder;
            // The fades of one timeout start together and last equally long, which is why a single
            // finished fade can stand for them all.
            copy.LTAlphaFromTo(1f, 0f, _fadeOutDuration)
                .SetEaseType(EaseType.SineEaseInOut)
                .SetCompletionCallback(_completionCallback);
        }
    }

    private void GatherSurvivors(Wave wave)
    {
        foreach (var enemy in wave.MainEnemies)
        {
            if (enemy.Exists() && !enemy.IsDead)
                _sprites.AddRange(enemy.EnemySprites);
        }

        // A pooled entry wraps its enemy: the entry is tested for existence, the enemy inside it
        // for death.
        foreach (var pooled in wave.PooledEnemies)
        {
            if (pooled.Exists() && !pooled.Enemy.IsDead)
                _sprites.AddRange(pooled.Enemy.EnemySprites);
        }

        foreach (var destroyable in wave.DestroyableObjects)
        {
            if (destroyable.Exists() && !destroyable.IsDestroyed)
                _sprites.AddRange(destroyable.DefaultSprites);
        }
    }

    /// <summary>The first fade to end takes every ghost home; the others then find nothing left.</summary>
    private void ReturnGhosts(bool completed)
    {
        for (var i = _spawnedObjects.Count - 1; i >= 0; i--)
            Pools.Return(_spawnedObjects[i]);
        // Without this, the callback of the next fade would return the same ghosts a second time.
        _spawnedObjects.Clear();
        _sprites.Clear();
    }
}
