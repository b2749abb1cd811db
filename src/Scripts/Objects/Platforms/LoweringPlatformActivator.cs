/// <summary>Tells the lowering platform on its object whether the player stands on it.</summary>
public sealed class LoweringPlatformActivator : PlayerTriggerableAction
{
    private LoweringPlatform? loweringPlatform;

    protected override void OnCreate() => loweringPlatform = GetComponent<LoweringPlatform>();

    protected override void OnActivate() => loweringPlatform?.ChangeMotionState(true);

    protected override void OnDeactivate() => loweringPlatform?.ChangeMotionState(false);
}
