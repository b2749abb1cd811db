/// <summary>A button whose page can light it up as the chosen one.</summary>
public class BasicUIButton : Behaviour
{
    private UIButtonSelectionVisual? _selectionVisual;

    public void SetSelectionFxActive(bool value, bool useAnimation = true)
    {
        if (useAnimation)
            _selectionVisual?.SetActive(value);
        else
            _selectionVisual?.SetActiveNonAnimated(value);
    }

    protected override void OnCreate() => _selectionVisual = GetComponent<UIButtonSelectionVisual>();
}
