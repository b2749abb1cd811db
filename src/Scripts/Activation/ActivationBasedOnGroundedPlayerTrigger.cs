/// <summary>Runs its targets while the player stands on a piece of ground.</summary>
public sealed class ActivationBasedOnGroundedPlayerTrigger : LatchingActivatableCaller
{
    private PlayerTriggerableAction playerTriggerableAction = null!;

    protected override void OnCreate()
    {
        playerTriggerableAction = SceneObject.GetOrAddComponent<PlayerTriggerableAction>();
        Init(IncludeChildren);
    }

    protected override void OnEnable() => playerTriggerableAction.Triggered += ChangeState;

    protected override void OnDisable() => playerTriggerableAction.Triggered -= ChangeState;
}
