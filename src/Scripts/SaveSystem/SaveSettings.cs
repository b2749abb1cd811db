/*
 * Turns a slot number into the names of its save and metadata files, without extension, and keeps
 * the number of the played slot in the preferences. Numbers passed in are clamped before use,
 * while the stored one is used as read, since SetFileSlotId clamps it before writing.
 */
using Engine.Storage;
using Orvex.Save;

/// <summary>The save slots, the names of their files, and which of them is being played.</summary>
public static class SaveSettings
{
    public const int MaxSaveSlot = 3;

    private const string saveFilePrefix = "Save";
    private const string metatadaFilePostfix = ".meta";

    public static string GetCurrentFileName() => NameOf(GetFileSaveSlotId());

    public static string GetFileName(int saveFileId) => NameOf(ClampToSlots(saveFileId));

    public static string GetCurrentMetadataName() => GetCurrentFileName() + metatadaFilePostfix;

    public static string GetMetadataName(int saveFileId) => GetFileName(saveFileId) + metatadaFilePostfix;

    public static int GetFileSaveSlotId() => PlayerPrefsExtended.GetInt(PlayerPrefsKeyValues.LastSavedFileSlotId);

    public static void SetFileSlotId(int saveFileId)
    {
        PlayerPrefsExtended.SetInt(PlayerPrefsKeyValues.LastSavedFileSlotId, ClampToSlots(saveFileId));
        // Written out at once, so the choice does not wait for a later save of the preferences.
        PlayerPrefsExtended.Save();
    }

    /// <summary>Why saves cannot be written now, or <see cref="WriteFault.None"/>.</summary>
    public static WriteFault FindWriteFault() => PlayerData.Files.CheckWrite();

    /// <summary>
    /// Slots count from 0, so with three slots 5 becomes 2 and -1 becomes 0.
    /// </summary>
    private static int ClampToSlots(int slot) => Math.Clamp(slot, 0, MaxSaveSlot - 1);

    private static string NameOf(int slot) => FormattableString.Invariant($"{saveFilePrefix}{slot}");
}
