/*
 * Feeds the info panel with the figures of a single location. InitializeInfoData finds the
 * location by name, stores it and starts the base class's update, which calls back into the
 * overrides below for the numbers. Those overrides read the stored location, so it has to be set
 * first.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>How much of one location has been explored.</summary>
public sealed class LocationMapInfoData : MapInfoData
{
    [Authored] private Label? _panelLabel;
    [Authored] private CsvLocalizationBuilder? _uiLocaleData;

    private LocationData _currentLocationData = null!;

    /// <summary>An unknown location leaves the panel as it was.</summary>
    public void InitializeInfoData(string? locationName)
    {
        if (locationDataContainer.FindLocationData(locationName) is not { } location)
            return;

        // Set before UpdateInfoData, whose counts would otherwise be for the previous location, or
        // fail on the first call.
        _currentLocationData = location;
        UIUtility.SetUIText(_panelLabel, LocaleManager.GetLocaleText(_uiLocaleData, location.LocationName));
        UpdateInfoData();
    }

    /// <summary>
    /// Shows 0 when no minimap manager is available.
    /// </summary>
    protected override float GetMapCompletionValue() => Minimap?.GetLocationCompletion(_currentLocationData) ?? 0f;

    protected override int CountCompletedQuests() => Quests.GetCompleteQuestCount(_currentLocationData.LocationName);

    protected override int CountFound(string category) =>
        Finds.GetCategoryContentsCount(category, _currentLocationData.LocationName);

    protected override int CountAll(Func<LocationData, int> count) => count(_currentLocationData);
}
