using Engine.Physics;

/// <summary>Opens the page that warns of a boss, the first time the player comes near any.</summary>
public sealed class BossFightWarning : Behaviour
{
    public bool HasPlayerWarned => Flags?.HasSeenBossRoomWarning == true;

    private static GameEventFlagController? Flags => ServiceLocator.GetService<GameplayManager>(false)?.GameEventFlags;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger) || HasPlayerWarned)
            return;

        Flags?.MarkBossRoomWarningSeen();
        EventMessenger.Instance.Raise(new BossFightWarningOpeningEvent());
    }
}
