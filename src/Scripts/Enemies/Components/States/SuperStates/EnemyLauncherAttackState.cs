/// <summary>An attack that fires a launcher, with a lunge or a recoil if one is authored.</summary>
public abstract class EnemyLauncherAttackState<TLauncher> : EnemyAttackState
    where TLauncher : ProjectileLauncher
{
    [Authored] protected TLauncher? projectileLauncher;

    /// <summary>Uses the authored launcher rather than the one on the enemy's own object.</summary>
    [Authored] private bool setLauncherManually;
    [Authored] private BasicAttackMovementData? attackMovementData;

    protected BasicAttackMovement AttackMovement => field ??= new(attackMovementData, Enemy);

    public override void UpdateState()
    {
        AttackMovement.UpdateSpeed();
        base.UpdateState();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        if (!setLauncherManually || projectileLauncher is null)
            projectileLauncher = GetComponent<TLauncher>();
    }
}
