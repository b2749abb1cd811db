using Orvex.Projectile;

/// <summary>Throws a boomerang and holds the pose until it is back.</summary>
public sealed class EnemyBoomerangProjectileAttackState : EnemyLauncherAttackState<BoomerangProjectileLauncher>
{
    public const string AttackEndTrigger = "attackEnd";

    private BoomerangProjectile? thrown;

    public override void ExitState()
    {
        base.ExitState();

        // A boomerang that comes home after an interruption must not start the catch in the middle of something else.
        StopWaiting();
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value == AnimEventName_On)
        {
            projectileLauncher?.Fire(OnProjectileThrown);
            AttackMovement.StartMovement(movementDirection);
        }
        else if (value == AnimEventName_Off)
        {
            ChangeToNextState();
        }
    }

    private void OnProjectileThrown(BoomerangProjectile boomerang)
    {
        StopWaiting();
        thrown = boomerang;
        thrown.ProjectileReturned += OnProjectileReturned;
        PlayAttackSfx();
    }

    private void OnProjectileReturned(BoomerangProjectile boomerang)
    {
        Animator.SetTrigger(AttackEndTrigger);
        StopWaiting();
    }

    private void StopWaiting()
    {
        thrown?.ProjectileReturned -= OnProjectileReturned;
        thrown = null;
    }
}
