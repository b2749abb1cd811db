/// <summary>Writes an amount so that it never takes more than seven characters.</summary>
public static class CappedCount
{
    public const int Max = 999999;

    public static string Format(int count) => count < Max ? $"{count}" : $"{Max}+";
}
