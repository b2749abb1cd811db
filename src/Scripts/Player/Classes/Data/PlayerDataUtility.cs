/// <summary>
/// The rule for every bonus of the player: it is empty or positive, and sources add up, so that each can take back
/// exactly what it gave.
/// </summary>
public static class PlayerDataUtility
{
    private const int Decimals = 3;

    public static void IncreaseNullableFloat(ref float? field, float value) =>
        UpdateNullableFloat(ref field, MathF.Max(value, 0f));

    public static void DecreaseNullableFloat(ref float? field, float value) =>
        UpdateNullableFloat(ref field, -MathF.Max(value, 0f));

    public static void UpdateNullableFloat(ref float? field, float changeAmount)
    {
        var sum = MathExtended.Truncate((field ?? 0f) + changeAmount, Decimals);
        field = sum > 0f ? sum : null;
    }

    public static void IncreaseNullableInt(ref int? field, int value) =>
        UpdateNullableInt(ref field, Math.Max(value, 0));

    public static void DecreaseNullableInt(ref int? field, int value) =>
        UpdateNullableInt(ref field, -Math.Max(value, 0));

    public static void UpdateNullableInt(ref int? field, int changeAmount)
    {
        var sum = (field ?? 0) + changeAmount;
        field = sum > 0 ? sum : null;
    }
}
