/// <summary>While activated, spawns an enemy each time the timer beside it runs out.</summary>
[Requires(typeof(Timer))]
public sealed class AutoEnemySpawner : EnemySpawner, IActivatable
{
    private bool isActive;

    private Timer Timer => field ??= RequireComponent<Timer>();

    /// <summary>
    /// Returns false and leaves the running loop alone when the spawner is already active.
    /// </summary>
    public bool Activate()
    {
        if (isActive)
            return false;

        // The assignment inside the argument changes the flag and the timer's loop together.
        Timer.ActivateLoop(isActive = true);
        return true;
    }

    public void Deactivate()
    {
        if (isActive)
            Timer.ActivateLoop(isActive = false);
    }

    /// <summary>
    /// Gives the timer a handler without arguments. The base method's result is dropped, so a
    /// timeout with an empty pool passes quietly.
    /// </summary>
    public void SpawnEnemy() => SpawnEnemy(Transform.Position);

    protected override void OnEnable()
    {
        base.OnEnable();
        Timer.TimeOut += SpawnEnemy;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Timer.TimeOut -= SpawnEnemy;
    }
}
