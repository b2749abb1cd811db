/// <summary>Makes the droppers of its room give only health potions until the player can cast spells.</summary>
public sealed class MagicEnergyPotionDropPreventer : Behaviour
{
    private readonly List<(PotionDrop Drop, DroppablePotionSelector Selector)> _potionDrops = [];

    private Player? _player;

    protected override void OnCreate()
    {
        // Only its own room's droppers, without walking the room being left and the kept objects.
        foreach (var drop in MultiSceneWorkflow.FindObjectsByType<PotionDrop>(SceneObject.Scene, includeInactive: true))
            _potionDrops.Add((drop, drop.PotionSelector));
    }

    protected override void OnEnable() => this.Listen<PlayerAbilityUnlockedEvent>(unlock =>
    {
        if (unlock.UnlockedAbility == PlayerUnlockableAbility.SecondaryAttack)
            AllowMagicPotions(true);
    });

    protected override void OnStart()
    {
        if (PlayerLookup.Cached(ref _player) is { } player)
            AllowMagicPotions(player.AbilityController.IsAbilityUnlocked(PlayerUnlockableAbility.SecondaryAttack));
    }

    private void AllowMagicPotions(bool allow)
    {
        foreach (var (drop, selector) in _potionDrops)
            drop.PotionSelector = allow ? selector : DroppablePotionSelector.Health;
    }
}
