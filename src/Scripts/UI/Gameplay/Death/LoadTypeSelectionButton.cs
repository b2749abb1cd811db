using Engine.UI;

/// <summary>One of the places to go on from after a death.</summary>
public sealed class LoadTypeSelectionButton : Behaviour, IPointerClickHandler, ISubmitHandler
{
    public event Action<LoadTypeSelectionButton>? Clicked;

    [Authored] public ContinueType ContinueType { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(this);

    public void OnSubmit() => Clicked?.Invoke(this);
}
