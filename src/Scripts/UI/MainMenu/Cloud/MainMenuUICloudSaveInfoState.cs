using Orvex.Save;

/// <summary>Explains cloud saves before their first use, and whenever the right trigger is held on the cloud page.</summary>
public sealed class MainMenuUICloudSaveInfoState : MainMenuUISubState
{
    private const float LetGo = 0.1f;

    public bool IsFirstVisit => !PlayerPrefsExtended.GetBool(PlayerPrefsKeyValues.HasSeenCloudSaveInfoPanel);

    public override void EnterState()
    {
        base.EnterState();
        if (!IsFirstVisit)
            return;

        PlayerPrefsExtended.SetBool(PlayerPrefsKeyValues.HasSeenCloudSaveInfoPanel, true);
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(mainMenuUIStateController.CloudSaveState);

    public override void OnRightTriggerPressed(float value)
    {
        if (value <= LetGo)
            ChangeWhenSafe(mainMenuUIStateController.CloudSaveState);
    }
}
