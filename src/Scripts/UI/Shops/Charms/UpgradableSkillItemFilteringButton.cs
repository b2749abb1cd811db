/*
 * Stands between an engine toggle and the charm shop: it passes the toggle's changes on as
 * Toggled, with itself as the argument, and greys or lights its label. Constructor must run before
 * UpdateButtonActiveState, which asks the controller what the player owns.
 */
using Engine.UI;

/// <summary>The tab of one category of charms, usable once the player owns one of them.</summary>
public sealed class UpgradableSkillItemFilteringButton : Behaviour, ITab
{
    private Label? _buttonLabel;
    private PlayerSkillItemController _playerSkillItemController = null!;

    public event Action<UpgradableSkillItemFilteringButton>? Toggled;

    [Authored] public SkillItemCategory Category { get; private set; }

    public Toggle Toggle => field ??= RequireComponent<Toggle>();

    public bool IsActive { get; private set; }

    public void Constructor(PlayerSkillItemController playerSkillItemController)
    {
        _playerSkillItemController = playerSkillItemController;
        _buttonLabel = GetComponentInChildren<Label>();
        Toggle.ValueChanged += OnToggleValueChanged;
    }

    public void UpdateButtonActiveState()
    {
        // Counts one-level charms too, which the list leaves out, so a usable tab can still open
        // an empty list.
        IsActive = _playerSkillItemController.GetAvailableItems(Category).Count > 0;
        _buttonLabel?.TakesPointer = IsActive;
        _buttonLabel?.Color = this.LabelColor();
    }

    public float GetLabelWidth() => _buttonLabel?.PreferredWidth ?? 1f;

    protected override void OnDisable() => Toggle.ValueChanged -= OnToggleValueChanged;

    private void OnToggleValueChanged(bool isOn)
    {
        // Raised for going off as well as on, so listeners have to look at Toggle.IsOn.
        Toggled?.Invoke(this);
        _buttonLabel?.Color = this.LabelColor();
    }
}
