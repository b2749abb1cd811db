using Engine.Audio;

/// <summary>The menu of a rest point: save, level up or leave.</summary>
public sealed class GameplayUIRestingState : GameplayUISubState
{
    [Authored] private AudioClip? _savedClip;

    /// <summary>Tells that the save could not be written, and why, until the player tries again.</summary>
    [Authored] private SceneObject? _saveFailedNotice;

    /// <summary>Whether a second save would have nothing to add.</summary>
    private bool _saved;
    private ButtonInteractableController? _buttonInteractableController;
    private GameSavedTextInfoController? _gameSavedTextInfoController;

    public override void EnterState()
    {
        base.EnterState();
        _buttonInteractableController?.SetButtonInteractive(!_saved);
        _saveFailedNotice?.SetActive(false);
    }

    public override void ExitState()
    {
        base.ExitState();
        gameplayUIState.OnRestPageExited();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(gameplayUIState.DefaultState);

    public override void OnXButtonPressed()
    {
        if (IsSafeToProcessInputs())
            Save();
    }

    public override void OnYButtonPressed() => ChangeWhenSafe(gameplayUIState.LevelUpState);

    protected override void OnCreate()
    {
        _buttonInteractableController = GetComponentInChildren<ButtonInteractableController>();
        _gameSavedTextInfoController = GetComponentInChildren<GameSavedTextInfoController>();
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerStatsUpgradedEvent>(OnPlayerStatsUpgraded);
        this.Listen<PlayerExitRestingEvent>(_ => _saved = false);
        this.Listen<GameSaveFailedEvent>(OnSaveFailed);
    }

    private void OnPlayerStatsUpgraded(PlayerStatsUpgradedEvent upgrade) => _saved = false;

    /// <summary>Nothing was kept, so the player may try again, and must know why it is worth doing.</summary>
    private void OnSaveFailed(GameSaveFailedEvent failure)
    {
        _saved = false;
        _buttonInteractableController?.SetButtonInteractive(true);
        WriteFaultText.ShowOn(_saveFailedNotice, failure.Fault);
    }

    private void Save()
    {
        if (_saved)
            return;

        _saved = true;
        _buttonInteractableController?.SetButtonInteractive(false);
        _saveFailedNotice?.SetActive(false);
        _gameSavedTextInfoController?.ResetPanel();
        sfxPlayer.PlayAudio(_savedClip);
        EventMessenger.Instance.Raise(new GameSavingEvent());
    }
}
