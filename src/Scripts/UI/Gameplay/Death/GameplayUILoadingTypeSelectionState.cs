/*
 * Lets the player pick one of the LoadTypeSelectionButtons among its children, and raises a
 * ContinueFromSaveEvent with the picked button's type. Constructor finds the buttons and
 * subscribes to them, and each entry into the state opens the choice again.
 */
using Engine.UI;

/// <summary>Asks a player who died far from their last save where to go on.</summary>
public sealed class GameplayUILoadingTypeSelectionState : GameplayUISubState
{
    [Authored] private UiGroup? _canvasGroup;

    /// <summary>
    /// Starts empty rather than null, so OnDisable can loop over it even before Constructor has
    /// run.
    /// </summary>
    private LoadTypeSelectionButton[] _selectionButtons = [];
    private bool _anyButtonClicked;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _selectionButtons = GetComponentsInChildren<LoadTypeSelectionButton>();
        foreach (var button in _selectionButtons)
            button.Clicked += OnButtonClicked;
    }

    public override void EnterState()
    {
        base.EnterState();
        _anyButtonClicked = false;
        _canvasGroup?.Interactable = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var button in _selectionButtons)
            button.Clicked -= OnButtonClicked;
    }

    private void OnButtonClicked(LoadTypeSelectionButton button)
    {
        if (_anyButtonClicked)
            return;

        // The flag turns away further clicks by itself, since the group is optional, so one entry
        // raises one event.
        _anyButtonClicked = true;
        _canvasGroup?.Interactable = false;
        EventMessenger.Instance.Raise(new ContinueFromSaveEvent(button.ContinueType));
    }
}
