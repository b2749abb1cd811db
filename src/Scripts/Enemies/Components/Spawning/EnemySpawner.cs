using Orvex.Controller2D;

/// <summary>Fills the pool beside it when its room becomes the active one, and sends its enemies out.</summary>
public class EnemySpawner : Behaviour
{
    [Authored] private bool overrideVelocity;

    /// <summary>When set, the start velocity is turned as this object is.</summary>
    [Authored] private Transform? directionTransform;
    [Authored] private Vector2 velocityMin;
    [Authored] private Vector2 velocityMax;

    public EnemyPool? EnemyPool => field ??= GetComponent<EnemyPool>();

    /// <summary>Null when the pool is empty.</summary>
    public SceneObject? SpawnEnemy(Vector3 point)
    {
        var spawned = EnemyPool?.InstantiatePooledEnemy(point);
        if (overrideVelocity && spawned?.GetComponent<Controller2D>() is { } controller)
        {
            var velocity =
                new Vector3(Rng.Range(velocityMin.X, velocityMax.X), Rng.Range(velocityMin.Y, velocityMax.Y));
            controller.Velocity = (directionTransform?.Rotation ?? Rotation.Identity) * velocity;
        }

        return spawned;
    }

    protected override void OnValidate() => velocityMax = Vector2.Max(velocityMin, velocityMax);

    protected override void OnEnable() => SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDisable() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next == SceneObject.Scene)
            EnemyPool?.CreatePool();
    }
}
