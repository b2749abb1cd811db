/// <summary>Switches one component off as soon as the next room has loaded.</summary>
public sealed class PostUnloadComponentSwitcher : OtherSceneListener
{
    [Authored] private Component? _component;

    public void SetComponentsActive(bool isActive) => _component.OrNull()?.Enabled = isActive;

    protected override void OnOtherSceneLoaded() => SetComponentsActive(false);
}
