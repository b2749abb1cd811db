/// <summary>The keys of the preference store.</summary>
public static class PlayerPrefsKeyValues
{
    /// <summary>
    /// Stored preferences are found by these strings, not by the constants' names. Changing a
    /// string leaves the stored value behind under the old key, while renaming a constant does no
    /// harm.
    /// </summary>
    public const string DeviceId = "device_id";
    public const string Language = "language";
    public const string MusicVolume = "musicVolume";
    public const string SfxVolume = "sfxVolume";
    public const string LastSavedFileSlotId = "lastSavedFileSlotId";

    public const string LeftButtonPosition = "leftButPos";
    public const string RightButtonPosition = "rightButPos";
    public const string AButtonPosition = "aButPos";
    public const string BButtonPosition = "bButPos";
    public const string XButtonPosition = "xButPos";
    public const string YButtonPosition = "yButPos";
    public const string ButtonOpacityMultiplier = "buttonOpacityMult";
    public const string ButtonSizeMultiplier = "buttonSizeMult";
    public const string LeftHanded = "leftHanded";

    public const string SaveFileDeleteHint = "HasSeenSaveFileDeleteHint";
    public const string CloudSaveActionHint = "CloudSaveActionHint";
    public const string HasSeenCloudSaveInfoPanel = "HasSeenCloudSaveInfoPanel";

    /// <summary>
    /// Gives every slot its own key, such as "CloudOwner_DeviceId_Slot_2" for slot 2. Invariant
    /// formatting keeps the key the same under any culture.
    /// </summary>
    public static string GetCloudOwnerDeviceIdSlotKey(int slot) =>
        FormattableString.Invariant($"CloudOwner_DeviceId_Slot_{slot}");

    /// <summary>
    /// Returns the key under which the count is stored, not the count itself.
    /// </summary>
    public static string GetBossFightDeathCount(int slot) => FormattableString.Invariant($"BossFightDeathCount_{slot}");
}
