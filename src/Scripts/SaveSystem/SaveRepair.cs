/// <summary>
/// Puts a save that was read in order against the content: levels within their caps, and abilities that a file no longer
/// lists inferred from where the journey has been.
/// </summary>
public static class SaveRepair
{
    public static void Apply(SaveData save, GameplayResources resources)
    {
        if (resources.PlayerStatsLevelCaps is [var health, var power, var magic, ..])
        {
            save.PlayerHealthLevel = Math.Clamp(save.PlayerHealthLevel, 1, health.Value);
            save.PlayerPowerLevel = Math.Clamp(save.PlayerPowerLevel, 1, power.Value);
            save.PlayerMagicLevel = Math.Clamp(save.PlayerMagicLevel, 1, magic.Value);
        }

        if (save.PlayerSword is { IsDataValid: true } sword)
            sword.SetLevel(Math.Min(sword.Level, resources.PlayerWeapon.GetTotalLevel()));

        if (!save.HasAbilityList)
            InferAbilities(save, resources);
    }

    private static void InferAbilities(SaveData save, GameplayResources resources)
    {
        var locations = resources.LocationDataContainer.LocationData;
        var furthest = VisitedLocations(save).Max(name => Array.FindIndex(locations, each => each.LocationName == name));
        foreach (var ability in resources.Abilities)
        {
            var left = ability.NeededToLeave is { } needed && Array.IndexOf(locations, needed) is >= 0 and var index
                && furthest > index;
            var isHeld = left || ability.AbilityName switch
            {
                // Only a sword kills, and the spells are learnt with the ability to cast them.
                PlayerUnlockableAbility.PrimaryAttack => save.LifetimeXpAmount > 0,
                PlayerUnlockableAbility.SecondaryAttack => save.PlayerSpells.Count > 0,
                _ => false,
            };
            if (isHeld && !save.UnlockedAbilities.Contains(ability.AbilityName))
                save.UnlockedAbilities.Add(ability.AbilityName);
        }
    }

    private static IEnumerable<string> VisitedLocations(SaveData save) =>
        [save.LastSavedLocation, save.LastEnteredLocation, .. save.VisitedLocationArea.Select(area => area.LocationName)];
}
