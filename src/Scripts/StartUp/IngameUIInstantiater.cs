/// <summary>Makes the in-game interface, unless it came along from another room.</summary>
[ExecutionOrder(StartUpOrder.IngameUI)]
public sealed class IngameUIInstantiater : Behaviour
{
    [Authored] private Template? ingameUITemplate;

    public static bool IsUIExists() => Find.WithTag(Tags.IngameUI) is not null;

    protected override void OnCreate()
    {
        if (!IsUIExists())
            ingameUITemplate?.Instantiate().KeepAcrossLoads();
    }
}
