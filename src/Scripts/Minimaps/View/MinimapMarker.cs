/*
 * Keeps the current room and the player's transform for the markers built on it, and derives the
 * tile from them at each read, so the tile is null without a player or a room.
 */
using Engine.UI;

/// <summary>A marker that is put on the tile where the player is.</summary>
public abstract class MinimapMarker : Behaviour
{
    private Transform? playerTransform;

    public UiRect IndicatorTransform => field ??= RequireComponent<UiRect>();

    protected Room? room { get => field.OrNull(); private set; }

    protected int? PlayerTileId => playerTransform.Exists() ? room?.GetTileIdFromPoint(playerTransform.Position) : null;

    public void UpdateSceneBasedComponents(Room? currentRoom, Transform? player) =>
        (room, playerTransform) = (currentRoom, player);

    protected void MoveOnto(MinimapUIController panel)
    {
        // The local placement is kept, so the marker takes on the panel's pan and zoom.
        if (Transform.Parent != panel.Transform)
            Transform.SetParent(panel.Transform, keepWorldPlacement: false);
    }
}
