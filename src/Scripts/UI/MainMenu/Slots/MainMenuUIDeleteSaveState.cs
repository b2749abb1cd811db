/*
 * Deletes the slot selected on the slots page, which must be picked before this page opens.
 * Pressing X starts the hold and releasing it ends it; a completed hold calls Delete, which
 * removes the save and goes back to the slots.
 */
using Engine.UI;
using Orvex.Save;

/// <summary>Deletes the chosen slot once its button has been held.</summary>
public sealed class MainMenuUIDeleteSaveState : MainMenuUISubState
{
    [Authored] private Label? saveFileId;
    [Authored] private HoldingButton _holdingButton = null!;
    [Authored] private HoldButtonHint? _holdingHint;

    private MainMenuUIStartGameState SlotsPage => mainMenuUIStateController.StartGameState;

    public override void Constructor(
        MainMenuUIStateController mainMenuUIStateController,
        UiGroup? backButton,
        ActorStateMachine mainMenuStateMachine)
    {
        base.Constructor(mainMenuUIStateController, backButton, mainMenuStateMachine);
        // The hint is meant for players who have not yet deleted a save; Delete sets this key.
        _holdingHint?.SetCondition(static () => !PlayerPrefsExtended.HasKey(PlayerPrefsKeyValues.SaveFileDeleteHint));
    }

    public override void EnterState()
    {
        base.EnterState();
        // Slots count from 0, so slot 0 is shown as 1.
        UIUtility.SetUIText(saveFileId, $"{SlotsPage.SelectedSaveFileId + 1}");
    }

    public override void ExitState()
    {
        base.ExitState();
        // A hold must not run on and delete the slot after the page has been left.
        _holdingButton.Terminate();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(SlotsPage);

    public override void OnXButtonPressed()
    {
        if (!IsSafeToProcessInputs())
            return;

        _holdingButton.Hold();
        _holdingHint?.ShowHint();
    }

    public override void OnXButtonReleased() => _holdingButton.Release();

    protected override void OnEnable() => this.ListenToHold(_holdingButton, Delete);

    private void Delete()
    {
        // Comes before the change of page, because the slots page reads the slots again as it is
        // entered.
        mainMenuUIStateController.DeleteSaveFile(SlotsPage.SelectedSaveFileId);
        uiStateMachine.ChangeToState(SlotsPage);
        if (_holdingHint is null)
            return;

        _holdingHint.HideHint();
        PlayerPrefsExtended.SetBool(PlayerPrefsKeyValues.SaveFileDeleteHint, true);
    }
}
