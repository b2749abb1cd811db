/// <summary>The experience that each level of one attribute costs.</summary>
public sealed class PlayerStatLevelThreshold : DataAsset
{
    [Authored] private PlayerStatLevelCap? levelCap;
    [Authored] private PlayerLevelThresholdCurve? thresholdCurve;
    [Authored] private int startValue = 100;
    [Authored] private int endValue = 3000;
    [Authored] private int roundingValue = 25;

    /// <summary>
    /// Built on the first lookup and dropped by OnValidate, so that changed prices are worked out
    /// anew.
    /// </summary>
    private int[]? levelThresholds;

    /// <summary>The cost of going from this level to the next.</summary>
    public int GetNextLevelThreshold(int currentLevel)
    {
        levelThresholds ??= CreateThresholds();
        return levelThresholds.AtLevel(currentLevel);
    }

    protected override void OnValidate() => levelThresholds = null;

    private int[] CreateThresholds()
    {
        // With a cap of 1 there is no next level to pay for; the empty table makes each price 0.
        if (levelCap is not { Value: > 1 } || thresholdCurve is null)
            return [];

        var curve = thresholdCurve.CreateCurve();
        var rounding = Math.Max(roundingValue, 1);
        // A cap of 10 gives nine prices, and index 0 is the step from 1 to 2.
        var costs = new int[levelCap.Value - 1];
        // With a cap of 2 this is infinite but unused, since the loop does not run, and endValue
        // fills the single entry.
        var step = 1f / (costs.Length - 1);
        // Integer division rounds down: 1337 with a rounding of 25 becomes 1325. The first and
        // last prices stay unrounded.
        for (var i = 1; i < costs.Length - 1; i++)
            costs[i] = (int)Scalar.Lerp(startValue, endValue, curve.Evaluate(i * step)) / rounding * rounding;

        costs[0] = startValue;
        costs[^1] = endValue;
        return costs;
    }
}
