using Engine.Rendering;
using Orvex.Camera2D;

/// <summary>Confines the view to the room of the rig's scene.</summary>
public sealed class CameraRoomBoundary : Behaviour
{
    /// <summary>On an axis where the room is smaller than the view, the view stays centred on it.</summary>
    public static void SetCameraBoundary(Room? room, GlobalBoundary? boundary, Camera? camera)
    {
        if (!room.Exists() || !boundary.Exists() || !camera.Exists())
            return;

        var box = room.Boundary;
        if (box.Center == Vector3.Zero && box.Extents == Vector3.Zero)
            return;

        var viewSize = new Vector2(camera.Aspect, 1f) * (2f * camera.OrthographicSize);
        boundary.SetCameraBoundary(new Bounds(box.Center, Vector2.Max(viewSize, box.Size)));
    }

    protected override void OnCreate() => SetCameraBoundary(
        RoomLookup.In(SceneObject.Scene), GetComponent<GlobalBoundary>(), GetComponentInChildren<Camera>());
}
