/// <summary>The player's tuning and the bonuses on it. Never saved: whoever owns a bonus puts it back.</summary>
public sealed class PlayerDataContainer
{
    /// <summary>
    /// The parts are made once with the container and cannot be swapped, so a reference to one
    /// stays valid as long as the container does. A new container has all the default values of its
    /// parts.
    /// </summary>
    public PlayerOnGroundData OnGroundData { get; } = new();
    public PlayerInAirData InAirData { get; } = new();
    /// <summary>
    /// Some parts hold passing state beside their tuning, such as the object in reach here or the
    /// last grounded time in OnGroundData, so two players cannot share a container.
    /// </summary>
    public PlayerClimbData ClimbData { get; } = new();
    public PlayerDieData DieData { get; } = new();
    public PlayerGlideData GlideData { get; } = new();
    public PlayerHardLandData HardLandData { get; } = new();
    public PlayerJumpData JumpData { get; } = new();
    public PlayerHurtData HurtData { get; } = new();
    public PlayerMoveObjectData MoveObjectData { get; } = new();
    public PlayerMovingPlatformData MovingPlatformData { get; } = new();
    public PlayerSwimData SwimData { get; } = new();
    public PlayerWallActionData WallActionData { get; } = new();
    public PlayerBounceData BounceData { get; } = new();
    public PlayerInteractionData InteractionData { get; } = new();
    public PlayerLocationChangeData LocationChangeData { get; } = new();
    public PlayerOverridenMovementData OverridenMovementData { get; } = new();
    public PlayerHealthData HealthData { get; } = new();
    public PlayerHealthRegenerationData HealthRegenerationData { get; } = new();
    public PlayerAutoHealingData AutoHealingData { get; } = new();
    /// <summary>
    /// Its protection is separate from the hurt multiplier in HurtData; neither part reads the
    /// other.
    /// </summary>
    public PlayerFatalDamageData FatalDamageData { get; } = new();
    public PlayerMagicEnergyData MagicEnergyData { get; } = new();
    public PlayerMagicEnergyRegenerationData MagicEnergyRegenerationData { get; } = new();
    public PlayerPrimaryAttackData PrimaryAttackData { get; } = new();
    public PlayerSecondaryAttackData SecondaryAttackData { get; } = new();
    public PlayerMagnetData MagnetData { get; } = new();
    public PlayerOxygenData OxygenData { get; } = new();
    public PlayerXpData XpData { get; } = new();
    public PlayerCoinData CoinData { get; } = new();
    public PlayerSkillItemData SkillItemData { get; } = new();
    /// <summary>
    /// A bonus of 0.5 gives a factor of 0.5 here but 1.5 in CoinData, so amounts cannot be moved
    /// between the two unchanged.
    /// </summary>
    public PlayerCollectibleData CollectibleData { get; } = new();
    public PlayerEnemyInteractivityData EnemyInteractivityData { get; } = new();
}
