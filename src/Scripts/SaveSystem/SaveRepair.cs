/// <summary>
/// Puts a save that was read in order against the content: levels within their caps, each spell and charm held once,
/// the current spell one that is held, a slot for each kind of charm, only held charms worn and no more than their slots,
/// and abilities that a file no longer lists inferred from where the journey has been.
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

        OneOfEach(save.PlayerSpells, id => resources.MagicSpellContainer.GetItemById(id));
        if (!save.PlayerSpells.Exists(spell => spell.ElementId == save.CurrentPlayerSpell
            && resources.MagicSpellContainer.GetItemById(spell.ElementId) is not null))
        {
            save.CurrentPlayerSpell = save.PlayerSpells
                .Find(spell => resources.MagicSpellContainer.GetItemById(spell.ElementId) is not null)?.ElementId ?? "";
        }

        OneOfEach(save.SkillItems, id => resources.CharmContainer.GetItemById(id));
        RepairCharmSlots(save, resources.CharmContainer);

        if (!save.HasAbilityList)
            InferAbilities(save, resources);
    }

    /// <summary>Keeps the first record of each element, at no more than the element's last level.</summary>
    private static void OneOfEach(List<UpgradableElementData> records, Func<string, UpgradablePlayerElement?> find)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        records.RemoveAll(record => !seen.Add(record.ElementId));
        foreach (var record in records)
        {
            if (find(record.ElementId) is { } element)
                record.SetLevel(Math.Min(record.Level, element.GetTotalLevel()));
        }
    }

    private static void RepairCharmSlots(SaveData save, PlayerSkillItemContainer charms)
    {
        var limits = new PlayerSkillItemData();
        var slots = Enum.GetValues<SkillItemCategory>().Select(category =>
        {
            // A fresh save holds none, and the first slots are open in any case.
            var saved = save.SkillItemSlots.Find(slot => slot.CategoryId == (int)category)?.SlotCount ?? 0;
            return new SkillItemSlotData(category, limits.MaxSlotCountPerCategpry, saved);
        }).ToList();
        save.SkillItemSlots = slots;

        var worn = new List<string>();
        foreach (var id in save.ActiveSkillItems)
        {
            if (charms.GetItemById(id) is not { } charm || worn.Contains(id)
                || !save.SkillItems.Exists(held => held.ElementId == id))
                continue;

            var wornOfKind = worn.Count(other => charms.GetItemById(other)!.Category == charm.Category);
            var open = Math.Max(slots.Find(slot => slot.CategoryId == (int)charm.Category)!.SlotCount,
                limits.DefaultSlotCountPerCategory);
            if (wornOfKind < open)
                worn.Add(id);
        }

        save.ActiveSkillItems = worn;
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
