using Orvex.Controller2D;

/// <summary>Keeps track of the respawn point nearest to where the player last had ground underfoot.</summary>
public sealed class RespawnPointFinder : Behaviour
{
    [Authored] private float searchInterval = 1f;

    private Controller2D playerController = null!;
    private PlayerAbilityController? abilityController;
    private Transform[] respawnPoints = [];
    private Routine? searchRoutine;

    public Transform? ActualRespawnPoint { get => field.OrNull(); private set; }

    public void FindAllRespawnPoints() =>
        respawnPoints = Array.ConvertAll(MultiSceneWorkflow.FindObjectsWithTag(Tags.Respawn), point => point.Transform);

    public void StartSearching()
    {
        StopSeraching();
        AssignActualRespawnPoint();
        searchRoutine = StartRoutine(Search());
    }

    public void StopSeraching() => StopRoutine(searchRoutine);

    public void AssignActualRespawnPoint() => ActualRespawnPoint = GetClosestRespawnPoint() ?? ActualRespawnPoint;

    /// <summary>The first point when all are locked.</summary>
    public Transform? GetClosestRespawnPoint()
    {
        var closest = respawnPoints is [var first, ..] ? first : null;
        var shortest = float.PositiveInfinity;
        foreach (var point in respawnPoints)
        {
            if (!point.Exists())
                continue;

            var distance = Vector3.Distance(point.Position, Transform.Position);
            if (distance < shortest && IsRespawnPointUnlocked(point))
                (closest, shortest) = (point, distance);
        }

        return closest;
    }

    /// <summary>
    /// A point beyond an obstacle is locked while the player cannot use the ability that gets them back from it:
    /// before it is learnt, and while the curse has taken it away.
    /// </summary>
    public bool IsRespawnPointUnlocked(Transform point) =>
        abilityController is null || !point.TryGetComponent<RespawnPointUnlocker>(out var unlocker)
        || abilityController.IsAbilityUsable(unlocker.GetTargetAbilityName());

    protected override void OnCreate()
    {
        playerController = RequireComponent<Controller2D>();
        abilityController = GetComponent<PlayerAbilityController>();
    }

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        this.Listen<SceneUnloadCompleted>(_ => SearchIfThereArePoints());
        this.Listen<PlayerFatalHurtEvent>(_ => StopSeraching());
        this.Listen<PlayerDiedEvent>(_ => StopSeraching());
        this.Listen<PlayerRespawnedEvent>(_ => StartSearching());
    }

    protected override void OnDisable() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        FindAllRespawnPoints();
        ActualRespawnPoint = null;

        // While the old room is still loaded, the player has not been placed in the new one.
        if (previous.Name == "")
            SearchIfThereArePoints();
        else
            StopSeraching();
    }

    private void SearchIfThereArePoints()
    {
        if (respawnPoints.Length > 0)
            StartSearching();
        else
            StopSeraching();
    }

    private IEnumerator<Wait> Search()
    {
        for (var timer = 0f; ; timer += Time.Delta)
        {
            if (timer >= searchInterval && playerController.CollisionInfo.Below)
            {
                timer -= searchInterval;
                AssignActualRespawnPoint();
            }

            yield return Wait.NextFrame;
        }
    }
}
