/// <summary>What the sword and the spells have in common: their timing, and how multipliers become damage.</summary>
public abstract class PlayerAttackData
{
    private const float _damageTaperFactor = 0.9f;

    private float _levelingMultiplier;

    /// <summary>The factor of the forward speed over an attack, from time 0 to 1.</summary>
    public Curve AttackSpeedCurve { get; } = Curve.EaseInOut(0.3f, 1f, 0.9f, 0f);

    public float AttackAnimationDuration => 0.25f;

    /// <summary>An attack in the air slows a rise to this speed.</summary>
    public float VerticalVelocityThrehold => 8f;

    public float LevelingMultiplier => MathF.Max(_levelingMultiplier, 1f);

    public void SetLevelingMultiplier(float value)
    {
        if (value > 0f)
            _levelingMultiplier = value;
    }

    /// <summary>Large multipliers are flattened, so that stacked bonuses do not run away.</summary>
    protected int CalculateDamage(int baseDamage, float multiplier) =>
        Scalar.RoundAwayFromZero(MathF.Pow(multiplier * LevelingMultiplier, _damageTaperFactor) * baseDamage);
}
