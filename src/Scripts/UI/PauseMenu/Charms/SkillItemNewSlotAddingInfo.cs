/*
 * Shows the player's shard count beside the count that a slot costs, and changes the colours when
 * no slot can be opened. UpdatePanel also makes the panel active, so callers need not do that
 * first.
 */
using Engine.UI;

/// <summary>Sets the shards that the player has against those that a new slot takes.</summary>
[Requires(typeof(UiGroup))]
public sealed class SkillItemNewSlotAddingInfo : Behaviour
{
    [Authored] private Label _currentChunksCountText = null!;
    [Authored] private Label _requiredChunksCountText = null!;
    [Authored] private Image _underline = null!;

    private Color _defaultCurrentChunksCountTextColor;
    private Color _defaultUnderlineColor;

    public void UpdatePanel(int availableChunks, bool isUnlockable)
    {
        SetPanelActive(true);
        _currentChunksCountText.Text = $"{availableChunks}";
        _currentChunksCountText.Color = isUnlockable ? _defaultCurrentChunksCountTextColor : UIColors.Danger;
        _underline.Color = isUnlockable ? _defaultUnderlineColor : UIColors.Inactive;
        GetComponentInChildren<UnderlineSizeFitter>()?.UpdateWidth();
    }

    public void SetPanelActive(bool value) => UIUtility.SetCanvasGroupActive(RequireComponent<UiGroup>(), value);

    /// <summary>
    /// The authored colours are saved before UpdatePanel can overwrite them; without them the panel
    /// could not turn back from the warning colours.
    /// </summary>
    protected override void OnCreate() =>
        (_defaultCurrentChunksCountTextColor, _defaultUnderlineColor) =
            (_currentChunksCountText.Color, _underline.Color);

    protected override void OnStart()
    {
        // The cost is written once, with its slash: a cost of 3 reads "/3".
        if (PlayerLookup.Get<Player>() is { } player)
            _requiredChunksCountText.Text = $"/{player.DataContainer.SkillItemData.ChunkCountPerSlot}";
    }
}
