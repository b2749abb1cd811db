using Engine.UI;

/// <summary>An entry of a list or grid, which tells its page when it is tapped and when the focus reaches it.</summary>
public abstract class ChoiceButton<TSelf> : DiscoverableBasicUIButton, IPointerClickHandler, ISelectHandler
    where TSelf : ChoiceButton<TSelf>
{
    public event Action<TSelf>? Clicked;

    public event Action<TSelf>? Selected;

    public Selectable Selectable => field ??= RequireComponent<Selectable>();

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke((TSelf)this);

    public void OnSelect() => Selected?.Invoke((TSelf)this);

    /// <summary>Calls the handlers until their owner is disabled.</summary>
    public void ReportTo(Behaviour owner, Action<TSelf> onSelected, Action<TSelf> onClicked)
    {
        Selected += onSelected;
        Clicked += onClicked;
        owner.WhenDisabled(handler => Selected -= handler, onSelected);
        owner.WhenDisabled(handler => Clicked -= handler, onClicked);
    }

    /// <summary>Takes the focus without the sound that a move by the player would make.</summary>
    public void FocusSilently()
    {
        var sound = GetComponent<UIElementSelectionSfx>();
        sound?.Enabled = false;
        Selectable.Select();
        sound?.Enabled = true;
    }

    /// <summary>Takes the highlight from the entry that has it to another, or to none.</summary>
    internal static void MoveHighlight(ref TSelf? chosen, TSelf? next)
    {
        chosen?.SetSelectionFxActive(false);
        chosen = next;
        next?.SetSelectionFxActive(true);
    }
}
