using Orvex.Save;

/// <summary>Explains cloud saves before their first use.</summary>
public sealed class MainMenuUICloudSaveInfoState : MainMenuUISubState
{
    public bool IsFirstVisit => !PlayerPrefsExtended.GetBool(PlayerPrefsKeyValues.HasSeenCloudSaveInfoPanel);
}
