/// <summary>Shows its object only under touch, or only under a controller.</summary>
public sealed class InputDeviceRelatedDisplayer : Behaviour
{
    [Authored] private InputDeviceType displayingCondition;

    private InputDeviceRelatedContent? _content;

    /// <summary>Cleared by an owner that shows and hides the content itself.</summary>
    [Authored] public bool UseAutoActivation { get; set; } = true;

    public void SetContentsActive(bool value) => (_content ??= new(SceneObject)).SetContentActive(value);

    protected override void OnEnable()
    {
        this.ListenToDevice(OnInputDeviceChanged);

        // The device may have changed while the object was off.
        if (_content is not null)
            OnStart();
    }

    protected override void OnStart() =>
        OnInputDeviceChanged(ServiceLocator.GetService<InputDeviceDetector>().InputDeviceType);

    private void OnInputDeviceChanged(InputDeviceType type)
    {
        if (UseAutoActivation)
            SetContentsActive(type == displayingCondition);
    }
}
