/// <summary>Advances the achievements that have to do with spells.</summary>
public sealed class MagicSpellDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents()
    {
        Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
        Listen<PlayerSpellUpgradeEvent>(OnPlayerSpellUpgraded);
    }

    /// <summary>
    /// Triggers only when the total carried by the event equals the container's, so earlier
    /// additions pass without effect.
    /// </summary>
    private void OnMagicSpellAdded(MagicSpellAddedEvent added) =>
        Trigger(
            AchievementKeys.ObtainAllSpells,
            when: added.TotalAvailableSpellCount == GameplayResources.Instance.MagicSpellContainer.TotalItemsCount);

    /// <summary>
    /// The element id keeps a second upgrade of the same spell from counting again.
    /// </summary>
    private void OnPlayerSpellUpgraded(PlayerSpellUpgradeEvent upgrade) =>
        Count(AchievementKeys.UpgradeSpells, upgrade.ElementId);
}
