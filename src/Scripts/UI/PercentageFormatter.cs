/// <summary>Writes a completion as the present language writes percentages.</summary>
public static class PercentageFormatter
{
    private const int MostDecimals = 3;
    private const decimal Whole = 100m;

    /// <summary>Cuts rather than rounds, so that only a finished game shows 100.</summary>
    public static string CreatePercentageText(float completion, int decimals)
    {
        if (!float.IsFinite(completion))
            return "0%";

        decimals = Math.Clamp(decimals, 1, MostDecimals);
        var percent = (decimal)Math.Clamp(completion, 0f, (float)Whole);
        percent = decimal.Round(percent, decimals, MidpointRounding.ToZero);
        var format = percent == Whole ? "P0" : $"P{decimals}";
        return (percent / Whole).ToString(format, LocalizationManager.CurrentCultureInfo).Replace(" %", "%");
    }
}
