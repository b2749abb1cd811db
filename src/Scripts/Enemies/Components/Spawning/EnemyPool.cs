/// <summary>A fixed number of copies of one enemy, which wait dead and hidden until they are spawned.</summary>
public sealed class EnemyPool : Behaviour
{
    [Authored] private Template? poolObject;
    [Authored] private int poolCapacity = 1;
    [Authored] private InstantiatePosition poolingPosition;
    [Authored] private Vector2 manualPosition;

    private readonly Dictionary<SceneObject, Enemy> enemies = [];
    private Stack<SceneObject>? enemyStack;

    public event Action<SceneObject>? EnemyReturnedToPool;

    public event Action<SceneObject>? EnemyInstantiated;

    public enum InstantiatePosition
    {
        Object,
        Manual,
    }

    public SceneObject[] PooledEnemyObjects { get; private set; } = [];

    /// <summary>False before the pool is made.</summary>
    public bool IsPoolEmpty => enemyStack is { Count: 0 };

    public int PoolCapacity => poolCapacity;

    /// <summary>The copies that are waiting.</summary>
    public int PoolCount => enemyStack?.Count ?? 0;

    private Vector3 PoolingPosition =>
        poolingPosition == InstantiatePosition.Manual ? manualPosition : Transform.Position;

    public void CreatePool()
    {
        if (poolObject is null)
            return;

        enemyStack = new Stack<SceneObject>(poolCapacity);
        for (var i = 0; i < poolCapacity; i++)
            enemyStack.Push(MakeCopy(poolObject));
        PooledEnemyObjects = [.. enemyStack];
    }

    /// <summary>Revives a waiting copy at the position; null when none waits.</summary>
    public SceneObject? InstantiatePooledEnemy(Vector3 position)
    {
        if (enemyStack is null || !enemyStack.TryPop(out var copy))
            return null;

        copy.Transform.Position = position;
        enemies[copy].SetAlive(true);
        EnemyInstantiated?.Invoke(copy);
        return copy;
    }

    /// <summary>Does nothing for a stranger or for a copy that is waiting already.</summary>
    public void ReturnEnemyToPool(SceneObject copy)
    {
        if (enemyStack is null || !enemies.TryGetValue(copy, out var enemy) || enemyStack.Contains(copy))
            return;

        enemy.SetAlive(false);
        copy.Transform.Position = PoolingPosition;
        enemyStack.Push(copy);
        EnemyReturnedToPool?.Invoke(copy);
    }

    private SceneObject MakeCopy(Template template)
    {
        var copy = template.Instantiate(PoolingPosition, Rotation.Identity, Transform.Parent);
        var enemy = enemies[copy] = copy.RequireComponent<Enemy>();
        enemy.InitializeEnemy();
        enemy.SetAlive(false);
        copy.AddComponent<PooledEnemy>().Init(this);

        // A copy has no identity of its own, so it must not be remembered when the room is left.
        copy.GetComponent<RestorableEntity>()?.Destroy();
        copy.GetComponent<UniqueObjectID>()?.Destroy();
        return copy;
    }
}
