/*
 * Hides the enemy and switches off its colliders on entry, then waits in UpdateState until the
 * player is near and the least time has passed. The sprite is then shown and the entrance
 * animation starts, once per entry. The state ends through the animation event "spawned", not
 * through a timer. The colliders come back in ExitState, so the enemy can neither hit nor be hit
 * during its entrance.
 */
using Engine.Physics;
using Engine.Rendering;

/// <summary>Keeps the enemy unseen and harmless until the player comes near, and then plays its entrance.</summary>
public sealed class EnemySpawningState : EnemyState
{
    /// <summary>
    /// The entrance animation must raise an event with exactly this text, since nothing else here
    /// asks for the next state.
    /// </summary>
    public const string animEventName = "spawned";

    [Authored] private string spawnAnimName = "spawn";
    [Authored] private LookDirection startLookDirection = LookDirection.ToPlayer;
    [Authored] private float spawnDistance = 20f;

    /// <summary>The least time before the entrance.</summary>
    [Authored] private float spawningOffset;
    [Authored] private SpriteRenderer? enemySprite;
    [Authored] private Collider? hitBox;
    [Authored] private Collider? hurtbox;

    /// <summary>
    /// Keeps UpdateState from starting the entrance again in each update; ExitState clears it for
    /// the next entry.
    /// </summary>
    private bool animationTriggered;

    public enum LookDirection
    {
        Left,
        Right,
        Random,
        ToPlayer,
    }

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        AnimBoolName = "";
        base.EnterState();
        enemySprite?.Enabled = false;
        SetTangible(false);
        Enemy.SetMovementParameters(0f, 0f);
        TurnTowards(startLookDirection switch
        {
            LookDirection.Left => -1,
            LookDirection.Right => 1,
            LookDirection.Random => Rng.Value < 0.5f ? -1 : 1,
            _ => Enemy.FacingDirectionToPlayer,
        });
        Controller.Velocity = Vector3.Zero;
    }

    public override void UpdateState()
    {
        // Distance and time must both be met in the same update. With a distance of 20 and an
        // offset of 2, a player who is 15 away after 1 s and 25 away after 2 s does not set off
        // the entrance.
        if (animationTriggered || Enemy.DistanceToPlayer > spawnDistance || TimeInState < spawningOffset)
            return;

        animationTriggered = true;
        enemySprite?.Enabled = true;
        SwitchAnimBool(spawnAnimName);
    }

    public override void ExitState()
    {
        base.ExitState();
        SetTangible(true);
        animationTriggered = false;
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value == animEventName)
            ChangeToNextState();
    }

    protected override void OnInitialize()
    {
    }

    private void SetTangible(bool isTangible)
    {
        hitBox?.Enabled = isTangible;
        hurtbox?.Enabled = isTangible;
    }
}
