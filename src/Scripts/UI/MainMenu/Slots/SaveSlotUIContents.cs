/*
 * Finds a save slot's picture and colour by location name, through one search of an authored list,
 * and falls back to no picture and the default tint where the name is empty or not listed.
 */
using Engine.Rendering;

/// <summary>The picture and the colour that a save slot shows for each location.</summary>
public sealed class SaveSlotUIContents : DataAsset
{
    [Authored] private Color defaultTintColor = Color.White;
    [Authored] private SaveSlotContent[] slotContents = [];

    /// <summary>
    /// Array.Find stops at the first match, so of two entries with the same location name the
    /// earlier one counts.
    /// </summary>
    public SaveSlotContent? GetSaveSlotContent(string? locationName) =>
        string.IsNullOrEmpty(locationName)
            ? null
            : Array.Find(slotContents, content => content.LocationData.LocationName == locationName);

    public Sprite? GetBackgroundSprite(string? locationName) => GetSaveSlotContent(locationName)?.Background;

    public Color GetColor(string? locationName) => GetSaveSlotContent(locationName)?.Color ?? defaultTintColor;

    /// <summary>One location's look.</summary>
    public sealed class SaveSlotContent
    {
        [Authored] public LocationData LocationData { get; private set; } = null!;

        [Authored] public Sprite? Background { get; private set; }

        [Authored] public Color Color { get; private set; } = Color.White;
    }
}
