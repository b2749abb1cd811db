namespace Engine.UI;

/// <summary>A control that acts when it is clicked or confirmed.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Authored] private Callback _onClick = new();

    public event Action Clicked
    {
        add => _onClick.Invoked += value;
        remove => _onClick.Invoked -= value;
    }

    /// <summary>The image on the button's own object, which takes its pointers.</summary>
    public Image? Image => GetComponent<Image>();

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsUsable)
            _onClick.Invoke();
    }
}
