/// <summary>What a collider must have for a trigger to notice it.</summary>
public enum TriggerHandlingConstraint
{
    None = 0,
    UseOnlyLayers = 1,
    UseOnlyTag = 2,
    UseLayersAndTag = 3,
}
