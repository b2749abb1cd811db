/// <summary>The highest level of one attribute.</summary>
public sealed class PlayerStatLevelCap : DataAsset
{
    private const int minimumLevel = 1;
    private const int maximumLevel = 30;

    [Authored] public int Value { get; private set; } = minimumLevel;

    /// <summary>
    /// Pulls the number into 1 to 30, so 0 becomes 1 and 45 becomes 30.
    /// </summary>
    protected override void OnValidate() => Value = Scalar.Clamp(Value, minimumLevel, maximumLevel);
}
