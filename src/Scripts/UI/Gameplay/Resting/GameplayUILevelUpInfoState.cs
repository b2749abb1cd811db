/*
 * Stands in for the level-up page while the right trigger is held, and returns to it on release or
 * on back. Constructor keeps the magic entry's authored icon and slot colour; each entry then
 * shows either these or the hidden look, depending on whether the secondary attack is unlocked.
 * Each exit is reported to gameplayUIState, which ends the rest unless a page of the rest is now
 * the current one.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Says what each attribute does while the trigger is held. Magic is a secret until it is learnt.</summary>
public sealed class GameplayUILevelUpInfoState : GameplayUISubState
{
    /// <summary>
    /// The level-up page opens this one from 0.9, so a trigger resting at 0.5 changes neither page.
    /// </summary>
    private const float TriggerLetGo = 0.1f;

    [Authored] private Image _magicIcon = null!;
    [Authored] private Sprite _questionMarkSprite = null!;
    [Authored] private Image _magicIconSlotFill = null!;
    [Authored] private Color _hiddenSlotFillColor;
    [Authored] private Label _hiddenInfoText = null!;
    [Authored] private SceneObject _magicInfoObject = null!;

    private PlayerAbilityController? _playerAbilityController;
    private Sprite? _defaultIconSprite;
    private Color _defaultSlotFillColor;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _playerAbilityController = PlayerLookup.Get<PlayerAbilityController>();
        _defaultIconSprite = _magicIcon.Sprite;
        _defaultSlotFillColor = _magicIconSlotFill.Color;
    }

    public override void EnterState()
    {
        base.EnterState();
        UpdateMagicContent();
    }

    public override void ExitState()
    {
        base.ExitState();
        gameplayUIState.OnRestPageExited();
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(gameplayUIState.LevelUpState);

    public override void OnRightTriggerPressed(float value)
    {
        if (value <= TriggerLetGo)
            ChangeWhenSafe(gameplayUIState.LevelUpState);
    }

    private void UpdateMagicContent()
    {
        // A missing controller fails the pattern too, so magic then stays hidden.
        var isUnlocked = _playerAbilityController is { IsSecondaryAttackUnlocked: true };
        var icon = isUnlocked ? _defaultIconSprite : _questionMarkSprite;
        UIUtility.SetImageSprite(_magicIcon, icon, setToNativeSize: true);
        _magicIconSlotFill.Color = isUnlocked ? _defaultSlotFillColor : _hiddenSlotFillColor;
        _hiddenInfoText.Enabled = !isUnlocked;
        _magicInfoObject.SetActive(isUnlocked);
    }
}
