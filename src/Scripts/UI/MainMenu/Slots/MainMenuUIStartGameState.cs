using Engine.UI;

/// <summary>The page of the three save slots.</summary>
public sealed class MainMenuUIStartGameState : MainMenuUIMainSubPage
{
    /// <summary>Tells why nothing can be written to the data folder, so that no journey is played in vain.</summary>
    [Authored] private SceneObject? _cannotSaveNotice;

    /// <summary>The footer's word on deleting, offered only on a slot that has something to delete.</summary>
    [Authored] private SceneObject? _deleteHint;

    private SaveSlotController[] saveSlotControllers = [];

    /// <summary>The slot that the delete, load and cloud pages act on; -1 before one is picked.</summary>
    public int SelectedSaveFileId { get; set; } = -1;

    private SaveSlotController? FocusedSlot =>
        IsSafeToProcessInputs() ? Selection.Current?.GetComponentInParent<SaveSlotController>() : null;

    public override void EnterState()
    {
        base.EnterState();
        foreach (var slot in saveSlotControllers)
            slot.InitializeSlotComponents();
        WriteFaultText.ShowOn(_cannotSaveNotice, SaveSettings.FindWriteFault());
    }

    public override void OnYButtonPressed()
    {
        if (FocusedSlot is { } slot && (slot.IsSaveFileExists || slot.IsDamaged))
            OnDeleteRequested(slot.SaveFileId);
    }

    public override void OnMenuButtonsPressed()
    {
        if (FocusedSlot is { } slot)
            OnCloudSyncRequested(slot.SaveFileId);
    }

    protected override void OnCreate() => saveSlotControllers = GetComponentsInChildren<SaveSlotController>();

    protected override void OnFrame()
    {
        if (_deleteHint is null || GetCurrentSubState<UISubState>() != this)
            return;

        var slot = Selection.Current?.GetComponentInParent<SaveSlotController>();
        _deleteHint.SetActive(slot is { IsSaveFileExists: true } or { IsDamaged: true });
    }

    protected override void OnEnable()
    {
        foreach (var slot in saveSlotControllers)
        {
            slot.SaveFileSelected += OnSlotChosen;
            slot.NewFileSelected += OnSlotChosen;
            slot.RemoveSaveButtonClicked += OnDeleteRequested;
            slot.CloudSyncButtonClicked += OnCloudSyncRequested;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var slot in saveSlotControllers)
        {
            slot.SaveFileSelected -= OnSlotChosen;
            slot.NewFileSelected -= OnSlotChosen;
            slot.RemoveSaveButtonClicked -= OnDeleteRequested;
            slot.CloudSyncButtonClicked -= OnCloudSyncRequested;
        }
    }

    private void OnSlotChosen(int slot) => Open(mainMenuUIStateController.LoadSaveState, slot);

    private void OnDeleteRequested(int slot) => Open(mainMenuUIStateController.DeleteSaveState, slot);

    private void OnCloudSyncRequested(int slot)
    {
        var menu = mainMenuUIStateController;
        Open(menu.CloudSaveInfoState is { IsFirstVisit: true } info ? info : menu.CloudSaveState, slot);
    }

    private void Open(UISubState? page, int slot)
    {
        // A second finger, lifted after the first has opened the delete page, must not swap the slot under it.
        if (GetCurrentSubState<UISubState>() != this)
            return;

        SelectedSaveFileId = slot;
        uiStateMachine.ChangeToState(page);
    }
}
