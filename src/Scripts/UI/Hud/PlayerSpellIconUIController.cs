/*
 * Keeps one icon in step with the player's spell by listening for spells added or changed and for
 * abilities switched off or on. Each handler only picks a spell or null, and UpdateSpellIcon alone
 * decides on sprite and tint. The secondary attack is looked up in OnStart, so handlers that read
 * it earlier see null.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Shows the chosen spell, or a dark stand-in while there is none to cast.</summary>
public sealed class PlayerSpellIconUIController : Behaviour
{
    [Authored] private Color disabledColor = Color.Black.WithAlpha(0.5f);
    [Authored] private Image spellIcon = null!;
    [Authored] private Sprite? defaultIcon;

    private PlayerSecondaryAttack? playerSecondaryAttack;

    protected override void OnEnable()
    {
        this.Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
        this.Listen<MagicSpellChangedEvent>(OnMagicSpellChanged);
        this.Listen<PlayerAbilitiesDisabledEvent>(OnPlayerAbilitiesDisabled);
        this.Listen<PlayerAbilitiesEnabledEvent>(OnPlayerAbilitiesEnabled);
    }

    protected override void OnStart()
    {
        playerSecondaryAttack = PlayerLookup.Get<PlayerSecondaryAttack>();
        var hasPowers = PlayerLookup.Get<PlayerAbilityController>() is { IsAllAbilitiesPermanantlyActive: true };
        UpdateSpellIcon(hasPowers ? playerSecondaryAttack?.CurrentMagicSpell : null);
    }

    private void OnMagicSpellAdded(MagicSpellAddedEvent added)
    {
        // Only the first spell is shown on being added, which needs the list to hold it already
        // when the event comes.
        if (playerSecondaryAttack?.AvailableMagicSpells.Count == 1)
            UpdateSpellIcon(added.AddedMagicSpell);
    }

    private void OnMagicSpellChanged(MagicSpellChangedEvent changed) => UpdateSpellIcon(changed.CurrentMagicSpell);

    private void OnPlayerAbilitiesDisabled(PlayerAbilitiesDisabledEvent notice) => UpdateSpellIcon(null);

    private void OnPlayerAbilitiesEnabled(PlayerAbilitiesEnabledEvent notice) =>
        UpdateSpellIcon(playerSecondaryAttack?.CurrentMagicSpell);

    private void UpdateSpellIcon(PlayerMagicSpell? spell)
    {
        var icon = spell?.Icon ?? defaultIcon;
        UIUtility.SetImageSprite(spellIcon, icon);
        // Judged by the sprite and not by the spell, so a spell without an icon of its own is
        // dimmed as well.
        spellIcon.Color = icon == defaultIcon ? disabledColor : Color.White;
    }
}
