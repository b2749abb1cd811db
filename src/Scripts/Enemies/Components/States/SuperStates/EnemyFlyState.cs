/// <summary>The base of the flying states, which may wait for the player to be near or far.</summary>
public abstract class EnemyFlyState : EnemyState
{
    [Authored] private DistanceCheckType distanceCheckType;
    [Authored] private DistanceCheckUsage distanceCheckUsage = DistanceCheckUsage.Greater;
    [Authored] private float targetDistance = 20f;
    [Authored] private float distanceCheckInterval = 1f;

    /// <summary>Both checks measure along the path; they differ in whether the state also flies along it.</summary>
    public enum DistanceCheckType
    {
        None,
        OverNavPath,
        DirectDistance,
    }

    public enum DistanceCheckUsage
    {
        Less,
        Greater,
    }

    protected bool UseNavigation => distanceCheckType == DistanceCheckType.OverNavPath;

    protected DistanceCalculator? DistanceCalculator => distanceCheckType == DistanceCheckType.None
        ? null
        : field ??= new DistanceCalculator(Transform, Enemy.PlayerTransform, distanceCheckInterval);

    public override bool IsReadyToTransition() => distanceCheckType == DistanceCheckType.None
        || (distanceCheckUsage == DistanceCheckUsage.Less
            ? GetDistanceToPlayer() <= targetDistance
            : GetDistanceToPlayer() >= targetDistance);

    protected override void OnInitialize() => DistanceCalculator?.Init();

    /// <summary>Null without a player or without a distance check.</summary>
    public float? GetDistanceToPlayer() => Enemy.IsPlayerObjectExists ? DistanceCalculator?.CalculateDistance() : null;
}
