/// <summary>Tells the descendible platform on its object when the player lands and leaves.</summary>
public sealed class DescendiblePlatformActivator : PlayerTriggerableAction
{
    private DescendiblePlatform? descendiblePlatform;

    protected override float? TriggeringVelocityThreshold => descendiblePlatform?.InitialForce;

    protected override void OnCreate() => descendiblePlatform = GetComponent<DescendiblePlatform>();

    protected override void OnActivate() => descendiblePlatform?.PushDownPlatform();

    protected override void OnDeactivate() => descendiblePlatform?.PushUpPlatform();
}
