/// <summary>Makes the player, unless they came along from another room.</summary>
[ExecutionOrder(StartUpOrder.Player)]
public sealed class PlayerInstantiater : Behaviour
{
    [Authored] private Template? playerObject;

    public static bool IsPlayerAlreadyExists() => Find.WithTag(Tags.Player) is not null;

    protected override void OnCreate()
    {
        if (!IsPlayerAlreadyExists())
            playerObject?.Instantiate().KeepAcrossLoads();
    }
}
