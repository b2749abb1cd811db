/*
 * Picks the clip for a pressed button, its own or the shared default, and plays it through the
 * base class.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>The sound of a button being pressed.</summary>
public sealed class UIButtonPressedSfx : UIElementSfx, IPointerClickHandler, ISubmitHandler
{
    [Authored] private bool useSubmit;
    [Authored] private bool overrideClip;
    [Authored] private AudioClip? clickClip;

    public void OnPointerClick(PointerEvent pointer) => PlayAudio(GetClip());

    public void OnSubmit()
    {
        // Clicks sound in any case, but a submit only where the button asks for it.
        if (useSubmit)
            PlayAudio(GetClip());
    }

    private AudioClip? GetClip() => overrideClip ? clickClip : GlobalResources.Instance.UiDefaultButtonClickSfx;
}
