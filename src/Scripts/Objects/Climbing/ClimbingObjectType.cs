/// <summary>A kind of climbable thing.</summary>
public sealed class ClimbingObjectType : DataAsset
{
    /// <summary>Ends the names of the player's climbing animations. A kind without one cannot be climbed.</summary>
    [Authored] public string ClimbingObject { get; private set; } = "";
}
