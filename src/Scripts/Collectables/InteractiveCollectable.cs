/// <summary>Makes the pickup beside it wait for the player to interact, instead of going at a touch.</summary>
[Requires(typeof(InteractionArea))]
public sealed class InteractiveCollectable : Behaviour
{
    private PlayerCollectable _playerCollectable = null!;
    private InteractionArea _interactionArea = null!;

    protected override void OnCreate()
    {
        _playerCollectable = RequireComponent<PlayerCollectable>();
        _interactionArea = RequireComponent<InteractionArea>();
        // Refuses further interaction once the pickup is taken, so that a second one cannot reach
        // CollectItem.
        _interactionArea.AddInteractCondition(() => !_playerCollectable.HasCollected);
    }

    /// <summary>
    /// Added on enabling and removed on disabling, so that toggling the object does not stack up
    /// handlers and collect more than once per interaction.
    /// </summary>
    protected override void OnEnable() => _interactionArea.InteractionStarted += OnInteractionStarted;

    protected override void OnDisable() => _interactionArea.InteractionStarted -= OnInteractionStarted;

    protected override void OnStart() => _playerCollectable.AutoCollectWithTrigger = false;

    private void OnInteractionStarted(Player player) => _playerCollectable.CollectItem();
}
