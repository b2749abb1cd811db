/*
 * Chooses which object is selected when a page is entered and what it remembers when left.
 * PrepareFocus sets the starting object, AssignFocus selects the remembered or default one on
 * entry, and ResetFocus stores or resets it on exit according to focusReset. A change of input
 * device goes through a routine that acts for the current page alone. The remembered object,
 * lastFocusedObject, is the state these paths share.
 */
using Engine.UI;

public abstract partial class UISubState
{
    [Authored] private bool useDynamicFocusing;
    [Authored] private SceneObject? focusObject;
    [Authored] private FocusReset focusReset;
    [Authored] private UISubState? focusResetingTargetState;

    /// <summary>
    /// Kept from entry to exit, so that the sound skip requested on entry can be withdrawn.
    /// </summary>
    private UIElementSelectionSfx? focusObjectSfx;

    /// <summary>When a page forgets the selection that it was left with.</summary>
    public enum FocusReset
    {
        None,
        OnEveryExit,
        OnSelectedState,
    }

    protected SceneObject? lastFocusedObject { get => field.OrNull(); set; }

    public void ForceToResetFocus() => lastFocusedObject = GetFocusObject();

    /// <summary>
    /// With nothing remembered, the next entry asks GetFocusObject again. ForceToResetFocus asks it
    /// right away instead.
    /// </summary>
    public void ResetLastFocusedObject() => lastFocusedObject = null;

    protected virtual SceneObject? GetFocusObject() => useDynamicFocusing ? GetDynamicFocusObject() : focusObject;

    protected virtual SceneObject? GetDynamicFocusObject() => null;

    /// <summary>True makes every entry select the focus object instead of the remembered one.</summary>
    protected virtual bool OverrideLastFocusedObject() => false;

    protected virtual void OnInputDeviceChanged(InputDeviceType type) =>
        StartRoutine(SelectFocusObjectOnDeviceChange(type));

    protected void AssignFocus()
    {
        // A remembered object wins unless the page overrides it. If there is no focus object to
        // offer, the remembered one stays, even under an override.
        if ((OverrideLastFocusedObject() || lastFocusedObject is null) && GetFocusObject() is { } focus)
            lastFocusedObject = focus;

        // Must come before the selection, or its sound would already have been triggered.
        PreventFirstSelectionSfxPlaying(lastFocusedObject);
        SelectFocusObject(lastFocusedObject);
    }

    /// <summary>Fingers need no selection, so under touch this can only clear it.</summary>
    protected void SelectFocusObject(SceneObject? target)
    {
        // Null clears the selection under any device; an object is selected only for a controller.
        if (target is null || inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller)
            Selection.Current = target;
    }

    private void PrepareFocus()
    {
        // A page with dynamic focus goes on even without an object now, since one may be available
        // later.
        if (!useDynamicFocusing && GetFocusObject() is null)
            return;

        ForceToResetFocus();
        // Subscribes to another page, so OnDisable has to unsubscribe.
        if (focusReset == FocusReset.OnSelectedState)
            focusResetingTargetState?.StateEntered += OnFocusStateEntered;
    }

    private void ResetFocus()
    {
        if (GetFocusObject() is null)
            return;

        // OnEveryExit returns to the default, OnSelectedState does so only by way of the chosen
        // page, and None remembers the current selection.
        if (focusReset == FocusReset.OnEveryExit)
            SetLastFocusedObjectToDefault();
        else if (focusReset == FocusReset.OnSelectedState)
            AdjustLastFocusedObjectOnTargetState();
        else
            CacheFocusedObject();
    }

    // Under touch the selection may be left over from another page, whose button must not be pressed from this one.
    private void CacheFocusedObject()
    {
        if (Selection.Current is { } selected && selected.Transform.IsWithin(Transform))
            lastFocusedObject = selected;
    }

    private void SetLastFocusedObjectToDefault() => ForceToResetFocus();

    private void AdjustLastFocusedObjectOnTargetState()
    {
        // On the way to the target page nothing is stored, as that page's StateEntered event
        // resets the focus anyway. Any other destination keeps the selection.
        if (GetCurrentSubState<UISubState>() != focusResetingTargetState)
            CacheFocusedObject();
    }

    private void OnFocusStateEntered() => ForceToResetFocus();

    private void PreventFirstSelectionSfxPlaying(SceneObject? target)
    {
        focusObjectSfx = target?.GetComponent<UIElementSelectionSfx>();
        focusObjectSfx?.SkipAudioOnFirstSelection();
    }

    private void ResetFirstSelectionSfxPlaying()
    {
        focusObjectSfx?.ResetFirstSelectionSkipping();
        focusObjectSfx = null;
    }

    private IEnumerator<Wait> SelectFocusObjectOnDeviceChange(InputDeviceType type)
    {
        // Each constructed page listens for device changes, so all but the current one must drop
        // out here.
        if (GetCurrentSubState<UISubState>() != this)
            yield break;

        // A tapped button stays selected after its page has gone, where a controller would press it unseen.
        if (Selection.Current?.GetComponentInParent<UISubState>() is { } owner && owner != this)
            Selection.Current = null;
        // A selection that survived the check above belongs to no other page and is left alone.
        if (GetFocusObject() is null || Selection.Current is not null)
            yield break;

        yield return Wait.NextFrame;
        // Checked again because the page may have changed during the frame of waiting.
        if (GetCurrentSubState<UISubState>() != this)
            yield break;

        // Away from a controller this is null, which makes the next call clear the selection and
        // the next entry start from the default.
        lastFocusedObject = type == InputDeviceType.Controller ? GetFocusObject() : null;
        SelectFocusObject(lastFocusedObject);
    }
}
