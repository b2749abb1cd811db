/// <summary>A door to a room that need not touch this one.</summary>
[Requires(typeof(InteractionArea))]
public sealed class LocalPassage : Behaviour
{
    [Authored, SceneName] private string referenceSceneName = "";
    [Authored] private int targetLocalPassageId = -1;
    [Authored] private float delay;

    private InteractionArea _area = null!;
    private float? _overridingDelay;
    private Routine? _crossing;

    /// <summary>The number by which other doors lead to this one.</summary>
    [Authored] public int Id { get; private set; } = -1;

    /// <param name="seconds">None brings back the authored delay.</param>
    public void OverrideDelayDuration(float? seconds) => _overridingDelay = seconds;

    protected override void OnCreate()
    {
        _area = RequireComponent<InteractionArea>();
        _area.AddInteractCondition(() => referenceSceneName.Length > 0);
    }

    protected override void OnEnable() => _area.InteractionStarted += OnInteractionStarted;

    protected override void OnDisable() => _area.InteractionStarted -= OnInteractionStarted;

    private void OnInteractionStarted(Player player)
    {
        StopRoutine(_crossing);
        _crossing = StartRoutine(Cross());
    }

    private IEnumerator<Wait> Cross()
    {
        yield return Wait.Seconds(MathF.Max(_overridingDelay ?? delay, 0f));
        EventMessenger.Instance.Raise(new PlayerEnterLocalPassageEvent(referenceSceneName, targetLocalPassageId));
    }
}
