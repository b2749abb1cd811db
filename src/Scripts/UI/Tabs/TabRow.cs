using Engine.UI;

/// <summary>A row of toggles, of which some may be out of use, with a glow under the chosen one.</summary>
[Requires(typeof(ToggleGroup))]
public abstract class TabRow<TTab> : Behaviour
    where TTab : Component, ITab
{
    private const float _extraWidthForSelectionGlow = 10f;

    [Authored] private UiRect? _selectionGlow;

    /// <summary>The tab that a step starts from while none is chosen.</summary>
    [Authored] private int _defaultToggleId;

    protected TTab[] Tabs { get; private set; } = [];

    public TTab? GetActiveButton() => Array.Find(Tabs, static tab => tab.Toggle.IsOn);

    public int GetToggleId() => GetActiveButton() is { } chosen ? Array.IndexOf(Tabs, chosen) : _defaultToggleId;

    public void ChangeToFirstActiveToggle() => Array.Find(Tabs, static tab => tab.IsActive)?.Toggle.IsOn = true;

    public void DeselectAllToggles() => RequireComponent<ToggleGroup>().SwitchAllOff();

    public void MoveNextToggle() => MoveToggleOneStep(1);

    public void MovePreviousToggle() => MoveToggleOneStep(-1);

    public virtual void UpdateSelectionVisuals(TTab tab)
    {
        if (_selectionGlow is null || !tab.Toggle.IsOn)
            return;

        _selectionGlow.Transform.Position = _selectionGlow.Transform.Position with { X = tab.Toggle.UiRect.WorldCenter.X };
        UIUtility.SetRectTransformWidth(_selectionGlow, tab.GetLabelWidth() + _extraWidthForSelectionGlow);
    }

    /// <summary>No tab starts chosen, so that the first choice is reported like any other.</summary>
    protected void CollectTabs(Action<TTab> construct)
    {
        Tabs = GetComponentsInChildren<TTab>();
        Array.ForEach(Tabs, construct);
        StartRoutine(DeselectAllTogglesDelayed());
    }

    private IEnumerator<Wait> DeselectAllTogglesDelayed()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        DeselectAllToggles();
    }

    private void MoveToggleOneStep(int step)
    {
        if (Tabs.Length == 0)
            return;

        var index = GetToggleId() + step;
        while (index > 0 && index < Tabs.Length - 1 && !Tabs[index].IsActive)
            index += step;

        if (Tabs[Scalar.Clamp(index, 0, Tabs.Length - 1)] is { IsActive: true } next)
            next.Toggle.IsOn = true;
    }
}
