/// <summary>Hurts the player at intervals while they have no air left.</summary>
[Requires(typeof(PlayerOxygen))]
public sealed class PlayerUnderwaterSelfDamage : Behaviour
{
    [Authored] private DamageType selfDamageType = null!;

    private Routine? damagingRoutine;
    private Player player = null!;
    private PlayerOxygen playerOxygen = null!;

    protected override void OnCreate()
    {
        player = RequireComponent<Player>();
        playerOxygen = RequireComponent<PlayerOxygen>();
    }

    protected override void OnEnable()
    {
        playerOxygen.OxygenIsOver += StartDrowning;
        playerOxygen.OxygenUsageEnded += StopDrowning;
    }

    protected override void OnDisable()
    {
        playerOxygen.OxygenIsOver -= StartDrowning;
        playerOxygen.OxygenUsageEnded -= StopDrowning;
    }

    private void StartDrowning(PlayerOxygenData data) => damagingRoutine = StartRoutine(Drown(data));

    /// <summary>
    /// Also needed because the refill comes only after OxygenUsageEnded, so the routine's own check
    /// would still find no air at this point.
    /// </summary>
    private void StopDrowning() => StopRoutine(damagingRoutine);

    private IEnumerator<Wait> Drown(PlayerOxygenData data)
    {
        // The first hurt comes as soon as the air is gone, and later ones after a full interval
        // each.
        Hurt(data);
        var progress = 0f;
        // Regaining some air ends the routine even while the player stays under water.
        while (playerOxygen.CurrentOxygen == 0 && !player.IsDead)
        {
            progress += Time.Delta / data.PreSelfDamageInterval;
            if (progress >= 1f)
            {
                // Keeps the surplus so that the intervals do not drift: 1.05 goes on from 0.05.
                progress -= 1f;
                Hurt(data);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Hurt(PlayerOxygenData data)
    {
        var backwards = new Vector3(-player.FacingDirection, 0f);
        var damage = new DamageData(Transform.Position, backwards, selfDamageType, data.SelfDamage);
        // Goes through the receiver instead of lowering health directly, so the receiver can still
        // refuse the blow.
        player.DamageReceiver?.ReceiveDamage(damage);
    }
}
