/*
 * Keeps the learnt abilities in unlockedAbilities and, apart from them, the set that works now in
 * _usableAbilities, which the temporary and the permanent bans both edit. UnlockAbility goes
 * through AddAbility, lists the name as undiscovered and raises an event. FetchData uses the
 * silent AddAbility and then takes the saved bans off the usable set. PopulateData writes out the
 * learnt, the permanently banned and the undiscovered names, but not the temporary bans.
 */
using System.Diagnostics.CodeAnalysis;
using static PlayerUnlockableAbility;

/// <summary>
/// Which abilities the player has learnt, and which of them work right now. The <c>Is…Unlocked</c> properties tell the
/// latter, <see cref="IsAbilityUnlocked"/> the former.
/// </summary>
public sealed class PlayerAbilityController : Behaviour, ISaveable, IFetchable
{
    private static readonly string[] _abilities =
        [PrimaryAttack, SecondaryAttack, DoubleJump, Glide, SwimUnderwater, WallClimb];

    private static readonly string[] _nonDiscoverableAbilities = [PrimaryAttack, SecondaryAttack];

    /// <summary>
    /// A learnt ability leaves this set when banned but stays in unlockedAbilities, so a ban can be
    /// lifted without learning it again.
    /// </summary>
    private readonly HashSet<string> _usableAbilities = [];
    private readonly List<string> unlockedAbilities = [];
    private readonly List<string> temporarilyDisabledAbilities = [];
    private List<string> permanentlyDisabledAbilities = [];
    private List<string> _nonDiscoveredAbilities = [];

    public static IReadOnlyList<string> Abilities => _abilities;

    public bool IsPrimaryAttackUnlocked => _usableAbilities.Contains(PrimaryAttack);

    public bool IsSecondaryAttackUnlocked => _usableAbilities.Contains(SecondaryAttack);

    public bool IsDoubleJumpUnlocked => _usableAbilities.Contains(DoubleJump);

    public bool IsGlideUnlocked => _usableAbilities.Contains(Glide);

    public bool IsSwimUnderwaterUnlocked => _usableAbilities.Contains(SwimUnderwater);

    public bool IsWallClimbUnlocked => _usableAbilities.Contains(WallClimb);

    /// <summary>False while the story has taken the abilities away.</summary>
    public bool IsAllAbilitiesPermanantlyActive { get; private set; } = true;

    public bool IsAbilityUnlocked(string? abilityName) =>
        IsKnown(abilityName) && unlockedAbilities.Contains(abilityName);

    /// <summary>Learnt, and not taken away for now.</summary>
    public bool IsAbilityUsable(string? abilityName) =>
        IsKnown(abilityName) && unlockedAbilities.Contains(abilityName) && _usableAbilities.Contains(abilityName);

    /// <summary>
    /// Comparing counts is enough, since AddAbility admits only known names and no duplicates.
    /// </summary>
    public bool IsAllAbilitiesUnlocked() => unlockedAbilities.Count == _abilities.Length;

    /// <summary>
    /// TrueForAll holds for an empty list, so without the count a player who has learnt nothing
    /// would pass as banned.
    /// </summary>
    public bool IsAllAbilitiesPermanentlyDisabled() =>
        unlockedAbilities.Count > 0 && unlockedAbilities.TrueForAll(permanentlyDisabledAbilities.Contains);

    public void UnlockAbility(string? abilityName)
    {
        if (!AddAbility(abilityName))
            return;

        // The two attacks skip the undiscovered list, so learning them leaves
        // GetNonDiscoveredAbilityCount as it was.
        if (!_nonDiscoverableAbilities.Contains(abilityName))
            _nonDiscoveredAbilities.Add(abilityName);
        EventMessenger.Instance.Raise(new PlayerAbilityUnlockedEvent(abilityName));
    }

    /// <summary>Unlocks without a word to anyone. False for an unknown ability and for one that is unlocked.</summary>
    public bool AddAbility([NotNullWhen(true)] string? abilityName)
    {
        if (!IsKnown(abilityName) || unlockedAbilities.Contains(abilityName))
            return false;

        unlockedAbilities.Add(abilityName);
        _usableAbilities.Add(abilityName);
        return true;
    }

    public void EnableUnlockedAbilitiesPermanently()
    {
        SetUnlockedAbilitiesActivePermanently(true);
        EventMessenger.Instance.Raise(new PlayerAbilitiesEnabledEvent());
    }

    public void DisableUnlockedAbilitiesPermanently()
    {
        SetUnlockedAbilitiesActivePermanently(false);
        EventMessenger.Instance.Raise(new PlayerAbilitiesDisabledEvent());
    }

    public void SetUnlockedAbilitiesActivePermanently(bool value)
    {
        if (value)
        {
            // Makes every learnt ability usable, including one that is still on the temporary
            // list.
            _usableAbilities.UnionWith(unlockedAbilities);
            permanentlyDisabledAbilities.RemoveAll(unlockedAbilities.Contains);
        }
        else
        {
            _usableAbilities.ExceptWith(unlockedAbilities);
            // Except drops names already on the list, so that banning twice adds no duplicates.
            permanentlyDisabledAbilities.AddRange([.. unlockedAbilities.Except(permanentlyDisabledAbilities)]);
        }

        IsAllAbilitiesPermanantlyActive = value;
    }

    public void DeactivateAbilityTemporarily(string? abilityName)
    {
        if (!IsKnown(abilityName))
            return;

        // Removed even when the name is already listed, because
        // SetUnlockedAbilitiesActivePermanently(true) may have made it usable again in between.
        // The event goes out only when the name is newly listed.
        _usableAbilities.Remove(abilityName);
        if (temporarilyDisabledAbilities.Contains(abilityName))
            return;

        temporarilyDisabledAbilities.Add(abilityName);
        EventMessenger.Instance.Raise(new PlayerAbilityStateChangedTemporarilyEvent(abilityName, false));
    }

    public void ClearTemporarilyDeactivatedAbilities()
    {
        foreach (var abilityName in temporarilyDisabledAbilities)
        {
            _usableAbilities.Add(abilityName);
            EventMessenger.Instance.Raise(new PlayerAbilityStateChangedTemporarilyEvent(abilityName, true));
        }

        temporarilyDisabledAbilities.Clear();
    }

    /// <summary>How many abilities the player has yet to look at in the pause menu.</summary>
    public int GetNonDiscoveredAbilityCount() => _nonDiscoveredAbilities.Count;

    /// <summary>
    /// An ability not yet learnt also counts as discovered, since only the undiscovered list is
    /// asked.
    /// </summary>
    public bool HasAbilityDiscovered(string? abilityName) =>
        !string.IsNullOrEmpty(abilityName) && !_nonDiscoveredAbilities.Contains(abilityName);

    public void MarkAbilityAsDiscovered(string abilityName) => _nonDiscoveredAbilities.Remove(abilityName);

    public void PopulateData(SaveData saveData)
    {
        // Cleared first, so that saving twice into the same data doesn't repeat names.
        saveData.UnlockedAbilities.Clear();
        saveData.UnlockedAbilities.AddRange(unlockedAbilities);
        saveData.DisabledAbilities = permanentlyDisabledAbilities;
        saveData.NonDiscoveredAbilities = _nonDiscoveredAbilities;
    }

    public void FetchData(SaveData saveData)
    {
        foreach (var abilityName in saveData.UnlockedAbilities)
            AddAbility(abilityName);

        permanentlyDisabledAbilities = saveData.DisabledAbilities;
        // Has to follow the loop, as AddAbility makes each new name usable. On a fresh player with
        // DoubleJump and Glide saved as learnt and Glide as banned, only DoubleJump is left
        // usable, and the flag below is true because not all are banned.
        _usableAbilities.ExceptWith(permanentlyDisabledAbilities);
        _nonDiscoveredAbilities = saveData.NonDiscoveredAbilities;
        IsAllAbilitiesPermanantlyActive = !IsAllAbilitiesPermanentlyDisabled();
    }

    private static bool IsKnown([NotNullWhen(true)] string? abilityName) => _abilities.Contains(abilityName);
}
