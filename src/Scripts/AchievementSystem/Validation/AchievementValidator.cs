using Orvex.Save;

/// <summary>Lets the achievements catch up with the save slots, as after a restore from the cloud.</summary>
public static class AchievementValidator
{
    public static void Validate(IReadOnlyDictionary<string, Achievement> achievements, Action? completed = null)
    {
        var slots = GrabSaveFiles();
        foreach (var achievement in achievements.Values.Where(one => !one.IsCompleted).OfType<IAchievementValidator>())
            achievement.ValidateFromSave(slots);
        completed?.Invoke();
    }

    public static SaveData?[] GrabSaveFiles() =>
    [
        .. Enumerable.Range(0, SaveSettings.MaxSaveSlot)
            .Select(slot => SlotFiles.Read(slot).Save),
    ];
}
