/// <summary>How far away pickups start to fly to the player.</summary>
public sealed class PlayerMagnetData
{
    private const float magnetRangeDefaultValue = 1.75f;
    private const float magnetRangeMaxValue = 20f;

    private float? magnetRange;

    /// <summary>
    /// A bonus of 2 gives 3.75, and from 18.25 on the range stays at 20. The limit is not written
    /// to the field, so each source can still take back its own share.
    /// </summary>
    public float MagneticRange => MathF.Min(magnetRangeDefaultValue + (magnetRange ?? 0f), magnetRangeMaxValue);

    public void IncreaseMagneticRange(float range) => PlayerDataUtility.IncreaseNullableFloat(ref magnetRange, range);

    public void DecreaseMagneticRange(float range) => PlayerDataUtility.DecreaseNullableFloat(ref magnetRange, range);

    /// <summary>
    /// Empties the range bonus, so that the range is 1.75 again. Invulnerability is kept in
    /// PlayerHurtData and is not touched.
    /// </summary>
    public void ResetInvulnerableDuration() => magnetRange = null;
}
