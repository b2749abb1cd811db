/*
 * Shows the player's current figures and swaps the magic rows for placeholders while magic is
 * unavailable. OnStart makes the placeholders once; from then on ShowMagic is the single path that
 * turns rows and placeholders on or off in opposition and rewrites the values. It is driven by the
 * ability events, while MenuUIStatusState calls UpdateStatInfo directly when just the numbers may
 * have changed.
 */
using Engine.UI;

/// <summary>Shows health, magic and damage. Placeholders stand in for the rows of magic until it is learnt.</summary>
public sealed class PlayerStatsInfoPanel : Behaviour
{
    private readonly List<SceneObject> _hiddenObjects = [];

    [Authored] private Label _healthValue = null!;
    [Authored] private Label _magicEnergyValue = null!;
    [Authored] private Label _damageMeleeValue = null!;
    [Authored] private Label _damageMagicValue = null!;
    [Authored] private UiRect[] _hideableContents = [];
    [Authored] private Template _hiddenStatTemplate = null!;

    private Player? _player;

    /// <summary>
    /// A missing player counts as not knowing magic, so the placeholders are shown.
    /// </summary>
    private bool KnowsMagic =>
        _player?.AbilityController.IsAbilityUnlocked(PlayerUnlockableAbility.SecondaryAttack) ?? false;

    public void UpdateStatInfo()
    {
        if (_player is not { } player)
            return;

        _healthValue.Text = $"{player.Health.CurrentHealth}/{player.Health.MaxHealth}";
        // The magic figures are written even while their rows are hidden, so they are already
        // right when the rows appear.
        _magicEnergyValue.Text = $"{player.MagicEnergy.CurrentMagicEnergy}/{player.MagicEnergy.MaxMagicEnergy}";
        _damageMeleeValue.Text = $"{player.DataContainer.PrimaryAttackData.GetBaseDamagePoint()}";
        _damageMagicValue.Text = $"{player.DataContainer.SecondaryAttackData.GetDamagePoint()}";
    }

    protected override void OnCreate() => _player = PlayerLookup.Get<Player>();

    protected override void OnEnable()
    {
        this.Listen<PlayerAbilityUnlockedEvent>(OnAbilityUnlocked);
        // Disabling hides magic even if it has been learnt, so enabling has to ask KnowsMagic
        // again instead of simply showing it.
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => ShowMagic(false));
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => ShowMagic(KnowsMagic));
    }

    protected override void OnStart()
    {
        // The placeholders must exist before ShowMagic runs, or hiding the rows would leave gaps
        // with nothing switched on in their place.
        CreateHiddenStatsObjects();
        ShowMagic(KnowsMagic);
    }

    private void OnAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility == PlayerUnlockableAbility.SecondaryAttack)
            ShowMagic(true);
    }

    private void ShowMagic(bool value)
    {
        SetHiddenStatObjectsActive(!value);
        ActivateHideableContents(value);
        UpdateStatInfo();
    }

    private void CreateHiddenStatsObjects()
    {
        foreach (var row in _hideableContents)
        {
            var placeholder = _hiddenStatTemplate.Instantiate(Transform);
            // A local position is copied, so the placeholder lands on its row as long as the row's
            // parent and this panel share the same coordinate space.
            placeholder.Transform.LocalPosition = row.Transform.LocalPosition;
            _hiddenObjects.Add(placeholder);
        }
    }

    private void ActivateHideableContents(bool value) =>
        Array.ForEach(_hideableContents, row => row.SceneObject.SetActive(value));

    private void SetHiddenStatObjectsActive(bool value) => _hiddenObjects.ForEach(row => row.SetActive(value));
}
