/// <summary>Runs its targets while the player is near.</summary>
public sealed class ActivationBasedOnDistanceToPlayer : LatchingActivatableCaller
{
    [Authored] private bool useActivation = true;
    [Authored] private float distance = 20f;
    [Authored] private float searchInterval = 1f;

    private Transform? player;
    private float _sinceSearch;

    protected override void OnValidate()
    {
        if (useActivation)
            (distance, searchInterval) = (MathF.Max(distance, 0f), MathF.Max(searchInterval, 0f));
    }

    protected override void OnStart()
    {
        // An interval of 0 turns the search off: the player stays unset, so OnFrame returns early
        // too.
        if (!useActivation || searchInterval <= 0f || Find.WithTag(Tags.Player) is not { } found)
            return;

        player = found.Transform;
        // The targets must be gathered before the first evaluation, or a permanent activation
        // could be used up on nothing.
        Init(IncludeChildren);
        Evaluate(player);
    }

    protected override void OnFrame()
    {
        if (!player.Exists())
            return;

        _sinceSearch += Time.Delta;
        if (_sinceSearch < searchInterval)
            return;

        // Subtracting keeps the remainder: with an interval of 1, an elapsed 1.25 leaves 0.25
        // towards the next search.
        _sinceSearch -= searchInterval;
        Evaluate(player);
    }

    private void Evaluate(Transform target) =>
        ChangeState(Vector3.Distance(Transform.Position, target.Position) <= distance);
}
