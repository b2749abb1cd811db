using Engine.UI;

/// <summary>A scrolling column of buttons made from one template. It neither scrolls nor clips while unseen.</summary>
[Requires(typeof(ScrollView))]
public abstract class ChoiceList<TButton> : Behaviour, IUIStateInvisibleHandler
    where TButton : ChoiceButton<TButton>
{
    [Authored] private UiRect _contentRect = null!;
    [Authored] private Template _listButton = null!;

    protected List<TButton> Buttons { get; } = [];

    public void SetScrollListComponentsActive(bool value)
    {
        RequireComponent<ScrollView>().Enabled = value;
        GetComponentInChildren<RectMask>()?.Enabled = value;
    }

    public void OnStateIsInvisible()
    {
        foreach (var button in Buttons)
            button.SetDiscoverWarningActive(false);
        SetScrollListComponentsActive(false);
    }

    protected TButton AddButton()
    {
        var button = _listButton.Instantiate(_contentRect.Transform).RequireComponent<TButton>();
        button.SetSelectionFxActive(false, useAnimation: false);
        Buttons.Add(button);
        return button;
    }

    /// <summary>Lets a controller walk down the buttons that are shown.</summary>
    protected void LinkShownButtons() => UIUtility.SetNavigationInOrder(
        [.. Buttons.Where(button => button.SceneObject.IsActive).Select(button => button.Selectable)], columnCount: 1);
}
