using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>A door at the room's edge that stays shut for as long as the story has taken the player's powers.</summary>
public sealed class AutoRoomEntranceBlocker : RoomEdgeBehaviour
{
    [Authored] private BoxCollider? _entranceBlocker;
    [Authored] private SpriteRenderer? _blockerDoor;
    [Authored] private SpriteAnimationClip? _doorOpenClip;
    [Authored] private SpriteAnimationClip? _doorClosingClip;
    [Authored] private SpriteAnimationClip? _doorClosedClip;
    [Authored] private float _invisibleBlockSafeOffset = 0.25f;

    /// <summary>Whether play has been continued here, so that the door was shut long ago.</summary>
    private bool IsContinuingHere =>
        ServiceLocator.GetService<EntityRestoreManager>() is { LastScene: "", SecondToLastScene: "" }
        && Find.First<AutoSavingOnRoomEnter>() is not null;

    protected override void OnCreate() => _entranceBlocker?.Enabled = false;

    protected override void OnStart()
    {
        var isShut = PlayerLookup.Get<PlayerAbilityController>() is { IsAllAbilitiesPermanantlyActive: false };
        if (MoveToRoomEdge() is { } side)
        {
            if (_entranceBlocker is { } wall)
                Shift(wall.Transform, (wall.Size.X / 2f + _invisibleBlockSafeOffset) * (int)side);
            // The bars come in by the half width of the widest of them and their gatehouse, so that all stands in view.
            if (_blockerDoor is { } door)
                Shift(door.Transform, -door.GetComponentsInChildren<SpriteRenderer>().Max(part => part.Bounds.Extents.X) * (int)side);
            GetComponent<SpriteAnimator>()?.Play(
                !isShut ? _doorOpenClip : IsContinuingHere ? _doorClosedClip : _doorClosingClip);
        }

        _entranceBlocker?.Enabled = isShut;
    }

    private static void Shift(Transform part, float x) => part.LocalPosition = part.LocalPosition with { X = x };
}
