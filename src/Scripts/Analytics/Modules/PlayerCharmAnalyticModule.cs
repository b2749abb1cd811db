/// <summary>Reports each charm slot gained, and when the charms and their slots are complete.</summary>
public sealed class PlayerCharmAnalyticModule(PlayerCharmProvider charmProvider, GameplayProvider gameplayProvider)
    : AnalyticModule
{
    /// <summary>A category starts with two slots, so its third is the first that was gained.</summary>
    private const int FirstGainedSlotCount = 3;

    private readonly PlayerCharmProvider _charmProvider = charmProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;

    protected override void Listen()
    {
        Listen<SkillItemAddedEvent>(OnCharmAdded);
        Listen<SkillItemSlotUnlockedEvent>(OnCharmSlotUnlocked);
    }

    private void OnCharmAdded(SkillItemAddedEvent added)
    {
        // Asked after every charm added, as the event itself does not tell whether the set is now
        // complete.
        if (_charmProvider.IsAllCharmAvailable)
            DesignEvents.NewDesignEvent(GAEventIds.Milestone_AllCharmsObtained, _gameplayProvider.TotalPlayTime);
    }

    private void OnCharmSlotUnlocked(SkillItemSlotUnlockedEvent unlocked)
    {
        // The slot count is the total after the unlock. A count of 3 is reported as Slot1, and any
        // other count, such as 4, as Slot2.
        var isFirst = unlocked.SlotData.SlotCount == FirstGainedSlotCount;
        // Any category other than Character is reported as Combat, so a third category would need
        // its own branch.
        var id = unlocked.SlotData.CategoryId == (int)SkillItemCategory.Character
            ? isFirst ? GAEventIds.Milestone_CharmSlotAdded_Character_Slot1 : GAEventIds.Milestone_CharmSlotAdded_Character_Slot2
            : isFirst ? GAEventIds.Milestone_CharmSlotAdded_Combat_Slot1 : GAEventIds.Milestone_CharmSlotAdded_Combat_Slot2;
        DesignEvents.NewDesignEvent(id, _gameplayProvider.TotalPlayTime);
        // Follows the event of the slot itself, and carries the number of charms owned instead of
        // the play time.
        if (_charmProvider.IsAllSlotsAdded)
            DesignEvents.NewDesignEvent(GAEventIds.Milestone_CharmSlotMaxed_All, _charmProvider.AvailableCharmCount);
    }
}
