/// <summary>The arc of the last blow.</summary>
public sealed class PlayerDieData
{
    public float DyingGravity => -12f;

    public float DyingKnockbackSpeed => 2f;

    public float DyingKnocbackHeight => 2f;

    public float DyingSpeedDecrementDuration => 1f;
}
