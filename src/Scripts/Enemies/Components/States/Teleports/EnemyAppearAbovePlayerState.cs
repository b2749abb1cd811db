using Engine.Rendering;

/// <summary>Vanishes for a while, and comes back straight above the player.</summary>
public sealed class EnemyAppearAbovePlayerState : EnemyVanishingState
{
    /// <summary>Both the flag of the appearance and the event that ends it.</summary>
    public const string animEventName = "appear";

    [Authored] private float distanceToPlayer;
    [Authored] private float durationInDisappearMode;
    [Authored] private SpriteRenderer enemySprite = null!;

    private bool appearIsDone;
    private bool isAppearing;

    public override bool IsReadyToTransition() => Enemy.IsPlayerObjectExists;

    public override void EnterState()
    {
        base.EnterState();
        enemySprite.Enabled = false;
        Enemy.SetMovingSpeed(0f);
        Controller.Velocity = Vector3.Zero;
    }

    public override void UpdateState()
    {
        if (Enemy.PlayerTransform is not { } player)
            return;

        if (!isAppearing && TimeInState >= durationInDisappearMode)
        {
            Transform.Position = GetAppearingPosition(player);
            isAppearing = enemySprite.Enabled = true;
            SwitchAnimBool(animEventName);
        }

        if (appearIsDone)
            ChangeToNextStateImmediately();
    }

    public override void ExitState()
    {
        base.ExitState();
        (appearIsDone, isAppearing, AnimBoolName) = (false, false, "");
        Enemy.SetDamageInteraction(!Enemy.IsDead);

        // The state may have been cut short, and what can hurt must be seen.
        enemySprite.Enabled = Enemy.IsActive;
    }

    public override void OnAnimationStringEvent(string value) => appearIsDone |= value == animEventName;

    private Vector3 GetAppearingPosition(Transform player) => player.Position + Vector3.Up * distanceToPlayer;
}
