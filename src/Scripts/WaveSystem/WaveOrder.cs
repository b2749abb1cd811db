/// <summary>
/// Who in an encounter must be ready first: the waves are hidden and counted before the seal reckons its reward, and
/// the trap knows whether it is cleared before a caller beside it springs it.
/// </summary>
public static class WaveOrder
{
    public const int Controller = -20;
    public const int Action = -10;
}
