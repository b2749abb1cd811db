/// <summary>Where the player rests: opens the resting menu, and lets them stand up once it has closed.</summary>
public sealed class RestPoint : Behaviour
{
    [Authored] private string leavingAnimation = "";
    [Authored] private string upgradingAnimation = "";
    [Authored] private float interactionFinishDelay = 0.85f;

    private Player? cachedPlayer;
    private bool hasPlayerStatsUpgraded;
    private Routine? interactionFinishing;

    public string GetFinishingAnimation() => hasPlayerStatsUpgraded ? upgradingAnimation : leavingAnimation;

    protected override void OnEnable()
    {
        this.ListenToInteraction(RequireComponent<InteractionArea>(), OnInteractionStarted);
        this.Listen<PlayerExitRestingEvent>(OnExitResting);
        // The latest event decides: one that reports no upgrade sets the flag back to false.
        this.Listen<PlayerStatsUpgradedEvent>(upgrade => hasPlayerStatsUpgraded = upgrade.HasAnyStatsUpgraded());
    }

    private void OnInteractionStarted(Player player)
    {
        // Keeps the player already held, and takes the new one only when OrNull gives nothing.
        cachedPlayer = cachedPlayer.OrNull() ?? player;
        EventMessenger.Instance.Raise(new PlayerEnterRestingEvent());
    }

    private void OnExitResting(PlayerExitRestingEvent exit)
    {
        // A second exit event during the delay starts the delay afresh, so the player is not
        // released twice.
        StopRoutine(interactionFinishing);
        interactionFinishing = StartRoutine(FinishInteraction());
    }

    private IEnumerator<Wait> FinishInteraction()
    {
        yield return Wait.Seconds(interactionFinishDelay);
        // The animation is chosen after the delay, so an upgrade reported during it still counts.
        // The flag is cleared only afterwards, because GetFinishingAnimation reads it.
        cachedPlayer.OrNull()?.FinishInteractionState(GetFinishingAnimation());
        (cachedPlayer, interactionFinishing, hasPlayerStatsUpgraded) = (null, null, false);
    }
}
