/*
 * Lets the player try out attribute levels and then confirm or drop them. A click or submit on a
 * card takes one level on trial through PlayerAttributeLeveling, after which the cards and the
 * experience figure are redrawn. The X button starts a hold on each card with a trial level, and
 * the levels are baked once as many holds have completed as there are attributes on trial. The
 * trial outlives a visit to the info page, but the Y button or leaving for another page drops it.
 * Constructor has to run before the page is entered, as it finds the leveling and wires up the
 * cards.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>
/// Spends experience. Levels are first taken on trial, and become real when the player holds to confirm.
/// </summary>
public sealed class GameplayUILevelUpState : GameplayUISubState
{
    private const float TriggerPulled = 0.9f;

    [Authored] private Label _xpValueText = null!;
    [Authored] private ButtonInteractableController? _confirmButtonInteractionController;
    [Authored] private ButtonInteractableController? _resetButtonInteractionController;
    [Authored] private HoldButtonHint? _holdingHints;
    [Authored] private AudioClip? _enterClip;
    [Authored] private AudioClip? _levelUpClip;

    private PlayerAttributeLeveling _playerAttributeLeveling = null!;
    private LevelUpCard[] _levelUpCards = [];
    private StatusXpInfo? _xpInfo;
    /// <summary>
    /// Counted across all cards since the last reset, because each card has a holding button of its
    /// own.
    /// </summary>
    private int _completedHoldingButtonsCount;
    private Color _xpDefaultColor;

    private static GameEventFlagController Flags => ServiceLocator.GetService<GameplayManager>().GameEventFlags;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _playerAttributeLeveling = PlayerLookup.Get<PlayerAttributeLeveling>()!;

        // Collected first, while the magic card is still among them.
        _levelUpCards = GetComponentsInChildren<LevelUpCard>();
        foreach (var card in _levelUpCards)
        {
            card.Constructor(_playerAttributeLeveling);
            card.Clicked += LevelUpCardClicked;
            card.Submitted += LevelUpCardSubmitted;
            card.HoldingButton?.Completed += ButtonHoldingCompleted;
        }

        GetComponentInChildren<LevelUpCardsController>()?.Constructor(PlayerLookup.Get<PlayerAbilityController>());
        _xpInfo = GetComponentInChildren<StatusXpInfo>();
        // Read before UpdateXpText can paint the label in the danger colour, or that colour would
        // be taken for the default.
        _xpDefaultColor = _xpValueText.Color;
        _holdingHints?.SetCondition(static () => !Flags.HasSeenLevelUpHint);
    }

    public override void EnterState()
    {
        base.EnterState();
        // On return from the info page the trial levels are still pending, so neither the reset
        // nor the sound may run.
        if (GetPreviousSubState<GameplayUILevelUpInfoState>() is not null)
            return;

        ResetAll();
        sfxPlayer.PlayAudio(_enterClip);
    }

    public override void ExitState()
    {
        base.ExitState();
        // A hold may still be under way when the page is left, so it is ended here and not left to
        // the button's release.
        foreach (var card in _levelUpCards)
            card.ActiveHoldingButton?.Terminate();
        gameplayUIState.OnRestPageExited();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(gameplayUIState.RestingState);

    public override void OnXButtonPressed()
    {
        if (!IsSafeToProcessInputs() || _playerAttributeLeveling.GetTemporaryLeveledAttributeCount() == 0)
            return;

        foreach (var card in _levelUpCards)
        {
            // Holding only the cards with a trial level keeps the number of holds in step with the
            // number ButtonHoldingCompleted waits for.
            if (_playerAttributeLeveling.HasAnyTemporaryLevel(card.Attribute))
                card.HoldingButton?.Hold();
        }

        _holdingHints?.ShowHint();
    }

    public override void OnXButtonReleased()
    {
        foreach (var card in _levelUpCards)
            card.ActiveHoldingButton?.Release();
    }

    public override void OnYButtonPressed()
    {
        if (!IsSafeToProcessInputs())
            return;

        ResetAll();
        _holdingHints?.HideHint();
    }

    public override void OnRightTriggerPressed(float value)
    {
        if (value >= TriggerPulled)
            ChangeWhenSafe(gameplayUIState.LevelUpInfoState);
    }

    /// <summary>
    /// Only arrival from the rest's menu overrides the last focus; coming back from the info page
    /// leaves it where the player was.
    /// </summary>
    protected override bool OverrideLastFocusedObject() => GetPreviousSubState<GameplayUIRestingState>() is not null;

    protected override void OnPanelIsCompletelyInvisible()
    {
        // The panel also vanishes when the info page opens. The trial must survive that, as
        // EnterState will not rebuild it. For any other page it is dropped only now, so the cards
        // do not change while they can still be seen.
        if (GetCurrentSubState<GameplayUILevelUpInfoState>() is not null)
            return;

        _playerAttributeLeveling.ResetTemporaryLevels();
        ResetCards();
        ResetHoldingButtonListenersCounter();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The array starts out empty, so being disabled before Constructor has run is harmless
        // here.
        foreach (var card in _levelUpCards)
        {
            card.Clicked -= LevelUpCardClicked;
            card.Submitted -= LevelUpCardSubmitted;
            card.HoldingButton?.Completed -= ButtonHoldingCompleted;
        }
    }

    private void LevelUpCardClicked(LevelUpCard card) => IncreaseCardLevel(card);

    private void LevelUpCardSubmitted(LevelUpCard card)
    {
        // Without a detector the comparison is false, and the submit is ignored as it is for any
        // other device.
        if (inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller)
            IncreaseCardLevel(card);
    }

    private void IncreaseCardLevel(LevelUpCard card)
    {
        // A refused upgrade changes nothing, so the cards, the figure and the buttons can stay as
        // they are.
        if (!_playerAttributeLeveling.DoTemporaryUpgrade(card.Attribute))
            return;

        card.TemporaryUpdate();
        UpdateXpText();
        // The level just taken uses up experience, so the other cards may no longer be affordable
        // although their own levels have not moved.
        UpdateUnSelectedCards(card);
        SetInteractableButtonState(true);
    }

    private void UpdateUnSelectedCards(LevelUpCard selected)
    {
        foreach (var card in _levelUpCards)
        {
            if (card != selected)
                card.TemporaryUpdate();
        }
    }

    private void UpdateXpText()
    {
        var canAffordAny = Array.Exists(_levelUpCards, static card => card.IsAffordable);
        _xpValueText.Color = canAffordAny ? _xpDefaultColor : UIColors.Danger;
        _xpInfo?.UpdateXp(_playerAttributeLeveling.XpCountTemporary);
    }

    private void ButtonHoldingCompleted()
    {
        // A hold that outlasts a reset has nothing left to confirm.
        var awaited = _playerAttributeLeveling.GetTemporaryLeveledAttributeCount();
        // With two attributes on trial, the first completion makes the count 1 and returns; the
        // second makes it 2 and goes on to bake. When nothing is awaited the increment is skipped,
        // so a late hold does not count towards the next confirmation.
        if (awaited == 0 || ++_completedHoldingButtonsCount < awaited)
            return;

        BakeTemporaryUpdates();
        if (_holdingHints is null)
            return;

        _holdingHints.HideHint();
        // Marked only after a confirmed level-up on a page that has the hints, so until then the
        // condition set in Constructor still holds.
        Flags.MarkLevelUpHintSeen();
    }

    private void BakeTemporaryUpdates()
    {
        // The effects start while the levels are still on trial; the cards are redrawn only after
        // the bake, so that they show the new real levels.
        Array.ForEach(_levelUpCards, static card => card.PlayLevelUpFx());
        _playerAttributeLeveling.BakeTemporaryUpgrade();
        sfxPlayer.PlayAudio(_levelUpClip);
        ResetCards();
        ResetHoldingButtonListenersCounter();
        SetInteractableButtonState(false);
    }

    private void ResetAll()
    {
        // Comes first, because the cards and the experience text are redrawn from what the
        // leveling holds.
        _playerAttributeLeveling.ResetTemporaryLevels();
        ResetCards();
        UpdateXpText();
        ResetHoldingButtonListenersCounter();
        SetInteractableButtonState(false);
    }

    private void ResetCards() => Array.ForEach(_levelUpCards, static card => card.ResetCardContents());

    private void ResetHoldingButtonListenersCounter() => _completedHoldingButtonsCount = 0;

    /// <summary>
    /// Confirm and reset switch together: on once a level is on trial, off after a bake or a reset.
    /// </summary>
    private void SetInteractableButtonState(bool value)
    {
        _confirmButtonInteractionController?.SetButtonInteractive(value);
        _resetButtonInteractionController?.SetButtonInteractive(value);
    }
}
