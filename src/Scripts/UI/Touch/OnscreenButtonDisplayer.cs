/// <summary>Shows a touch button only while the player can use its ability.</summary>
public sealed class OnscreenButtonDisplayer : Behaviour
{
    [Authored] private SceneObject _targetObject = null!;
    [Authored] private PlayerUnlockableAbility _targetAbility = null!;

    /// <summary>Whether the ability has been unlocked.</summary>
    private bool isButtonActive;

    /// <summary>
    /// The temporary events change only what is shown, not isButtonActive, so a button hidden by
    /// one can be brought back by another.
    /// </summary>
    protected override void OnEnable()
    {
        this.Listen<PlayerAbilityUnlockedEvent>(OnAbilityUnlocked);
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => ShowIfUnlocked(false));
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => ShowIfUnlocked(true));
        this.Listen<PlayerAbilityStateChangedTemporarilyEvent>(OnAbilityChangedTemporarily);
    }

    protected override void OnStart() => StartRoutine(ReadAbilityOnceLoaded());

    private IEnumerator<Wait> ReadAbilityOnceLoaded()
    {
        // Waits for the end of the frame, so that the player's abilities can be set up before they
        // are read.
        yield return Wait.EndOfFrame;
        var abilities = PlayerLookup.Get<PlayerAbilityController>();
        // With no ability controller found, the ability counts as locked and the button stays
        // hidden until an unlock event arrives.
        isButtonActive = abilities?.IsAbilityUnlocked(_targetAbility.AbilityName) ?? false;
        // The right side is read only when isButtonActive is true, which requires that abilities
        // was found.
        _targetObject.SetActive(isButtonActive && abilities!.IsAllAbilitiesPermanantlyActive);
    }

    private void OnAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility != _targetAbility.AbilityName)
            return;

        // Remembered so that later enable and disable events take effect on this button.
        isButtonActive = true;
        _targetObject.SetActive(true);
    }

    private void OnAbilityChangedTemporarily(PlayerAbilityStateChangedTemporarilyEvent change)
    {
        // Value decides the outcome: true shows the button and false hides it.
        if (change.DisabledAbility == _targetAbility.AbilityName)
            ShowIfUnlocked(change.Value);
    }

    private void ShowIfUnlocked(bool value)
    {
        if (isButtonActive)
            _targetObject.SetActive(value);
    }
}
