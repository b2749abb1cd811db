/// <summary>A door to a room that need not lie next to this one.</summary>
public sealed class LocalPassage : Behaviour
{
    [Authored, SceneName] private string referenceSceneName = "";
    [Authored] private int targetLocalPassageId = -1;
    [Authored] private float delay;

    private InteractionArea _area = null!;
    private float? overridingDelay;
    private Routine? _crossing;

    [Authored] public int Id { get; private set; } = -1;

    /// <summary>Null brings the authored delay back.</summary>
    public void OverrideDelayDuration(float? duration) => overridingDelay = duration;

    protected override void OnCreate()
    {
        _area = SceneObject.GetOrAddComponent<InteractionArea>();
        _area.AddInteractCondition(() => referenceSceneName != "");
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
        yield return Wait.Seconds(MathF.Max(overridingDelay ?? delay, 0f));
        EventMessenger.Instance.Raise(new PlayerEnterLocalPassageEvent(referenceSceneName, targetLocalPassageId));
    }
}
