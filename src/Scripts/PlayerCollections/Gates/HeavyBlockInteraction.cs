/// <summary>Keeps a block from being pushed, and says why, unless the player owns the artifact for it.</summary>
public sealed class HeavyBlockInteraction : Behaviour
{
    [Authored] private PlayerArtifactElement _targetArtifact = null!;
    [Authored] private MovableObjectTrigger? _movableObjectTrigger;
    [Authored] private UITextLocalizer? _textLocalizer;
    [Authored, TextKey] private string _requireElementKey = "";

    /// <summary>
    /// Found once in OnStart. It stays null when no player is there, and the speed calls below then
    /// do nothing.
    /// </summary>
    private PlayerMoveObjectData? _moveObjectData;

    protected override void OnStart() =>
        _moveObjectData = Find.WithTag(Tags.Player)?.GetComponentInParent<Player>()?.DataContainer.MoveObjectData;

    protected override void OnEnable() => _movableObjectTrigger?.PlayerInteracted += OnPlayerInteracted;

    protected override void OnDisable() => _movableObjectTrigger?.PlayerInteracted -= OnPlayerInteracted;

    private void OnPlayerInteracted(bool isTouching)
    {
        // The end of a touch restores the speed whether or not the artifact is owned, so a block
        // that refused to move leaves no slowdown behind.
        if (!isTouching)
        {
            _moveObjectData?.ResetMoveObjectSpeedMultiplier();
            return;
        }

        // Asked at each touch and not kept, so an artifact gained during the visit counts from the
        // next touch on.
        var isOwned = PlayerCollection.PlayerOwns(_targetArtifact);
        _textLocalizer?.OverrideKeyValue(isOwned ? null : _requireElementKey);
        if (!isOwned)
            _moveObjectData?.SetMoveObjectSpeedMultiplier(0f);
    }
}
