/*
 * Reads and writes the touch layout settings through PlayerPrefsExtended, with the authored
 * defaults standing in for a missing key. Opacity and size are kept as whole steps and turned into
 * factors only when asked for. The setters do not call Save, so a caller that wants the values
 * written out does that itself, as ButtonConfigureController does in SaveChanges.
 */
using Orvex.Save;

/// <summary>The opacity, size and handedness of the touch buttons, as kept in the preferences.</summary>
public sealed class ButtonConfigurationData : DataAsset
{
    /// <summary>
    /// Renaming a key abandons the value that players have stored under it.
    /// </summary>
    private const string OpacityKey = "buttonOpacityMult";
    private const string SizeKey = "buttonSizeMult";
    private const string LeftHandedKey = "leftHanded";

    [Authored] private int defaultButtonOpacityStep = 5;
    [Authored] private int defaultButtonSizeStep = 5;
    [Authored] private float minSizeMultiplier = 0.75f;
    [Authored] private float maxSizeMultiplier = 1.25f;

    [Authored] public int MaxButtonOpacityStep { get; private set; } = 10;

    [Authored] public int MaxButtonSizeStep { get; private set; } = 10;

    [Authored] public bool IsLeftHandedDefault { get; private set; }

    public int GetOpacityStep() => PlayerPrefsExtended.GetInt(OpacityKey, defaultButtonOpacityStep);

    public void SetOpacityStep(int step) => PlayerPrefsExtended.SetInt(OpacityKey, step);

    /// <summary>
    /// The cast comes before the division, so step 5 of 10 gives 0.5 where whole numbers would give
    /// 0. MaxButtonOpacityStep must not be zero.
    /// </summary>
    public float GetOpacityMultiplier() => (float)GetOpacityStep() / MaxButtonOpacityStep;

    public int GetSizeStep() => PlayerPrefsExtended.GetInt(SizeKey, defaultButtonSizeStep);

    public void SetSizeStep(int step) => PlayerPrefsExtended.SetInt(SizeKey, step);

    public Vector3 GetLocalScale()
    {
        // With the initial field values, step 0 gives a scale of 0.75, step 5 gives 1 and step 10
        // gives 1.25. The clamp holds a stored step beyond the maximum to the largest size.
        var share = Scalar.Clamp01((float)GetSizeStep() / MaxButtonSizeStep);
        var scale = Scalar.Lerp(minSizeMultiplier, maxSizeMultiplier, share);
        return new Vector3(scale, scale, 1f);
    }

    public bool GetLeftHanded() => PlayerPrefsExtended.GetBool(LeftHandedKey, IsLeftHandedDefault);

    public void SetLeftHanded(bool value) => PlayerPrefsExtended.SetBool(LeftHandedKey, value);

    public void DeleteSavedData()
    {
        DeleteOpacitySaveData();
        DeleteSizeSaveData();
        DeleteLeftHandedSaveData();
    }

    /// <summary>Forgets the settings that are at their defaults.</summary>
    public void OptimizeSaveData()
    {
        // Deleting the key does not change what the getter returns, because it then falls back on
        // this same default.
        if (GetOpacityStep() == defaultButtonOpacityStep)
            DeleteOpacitySaveData();
        if (GetSizeStep() == defaultButtonSizeStep)
            DeleteSizeSaveData();
        if (GetLeftHanded() == IsLeftHandedDefault)
            DeleteLeftHandedSaveData();
    }

    private static void DeleteOpacitySaveData() => PlayerPrefsExtended.DeleteKey(OpacityKey);

    private static void DeleteSizeSaveData() => PlayerPrefsExtended.DeleteKey(SizeKey);

    private static void DeleteLeftHandedSaveData() => PlayerPrefsExtended.DeleteKey(LeftHandedKey);
}
