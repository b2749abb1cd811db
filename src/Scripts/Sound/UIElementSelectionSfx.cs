using Engine.Audio;
using Engine.Input;
using Engine.UI;

/// <summary>The sound of the focus arriving at a control. Touching a control makes none.</summary>
public sealed class UIElementSelectionSfx : UIElementSfx, ISelectHandler
{
    [Authored] private bool overrideClip;
    [Authored] private AudioClip? selectionClip;
    [Authored] private bool skipFirstSelection;

    // Set once the selection that was to be skipped has come.
    private bool isFirstSelection;

    public void OnSelect()
    {
        if (Devices.Touchscreen.ActiveTouches.Count > 0)
            return;

        if (skipFirstSelection && !isFirstSelection)
            isFirstSelection = true;
        else
            PlayAudio(GetClip());
    }

    /// <summary>Silences the next selection, for a page that is about to place the focus itself.</summary>
    public void SkipAudioOnFirstSelection() => (skipFirstSelection, isFirstSelection) = (true, false);

    public void ResetFirstSelection() => isFirstSelection = false;

    public void ResetFirstSelectionSkipping() => (skipFirstSelection, isFirstSelection) = (false, false);

    private AudioClip? GetClip() => overrideClip ? selectionClip : GlobalResources.Instance.UIDefaultButtonSelectionSfx;
}
