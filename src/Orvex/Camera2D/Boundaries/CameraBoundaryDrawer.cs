/*
 * Copies a box centred on this object into the assigned boundary, on creation if autoSetBoundary
 * is on, or whenever SetCameraControllerBoundary is called. Moving or scaling the object later
 * changes only the gizmo until that call is repeated.
 */
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Gives a <see cref="GlobalBoundary"/> a box that is laid out in the scene.</summary>
public sealed class CameraBoundaryDrawer : Behaviour
{
    [Authored] private GlobalBoundary? _cameraBoundary;
    [Authored] private bool autoSetBoundary = true;
    [Authored] private Vector2 _size = new(60f, 40f);

    public Vector2 BoundsCenter => Transform.Position;

    /// <summary>
    /// Only the object's own scale counts, not its parents': 60 by 40 at scale (2, 1) gives 120 by
    /// 40.
    /// </summary>
    public Vector2 BoundsSize => _size * Transform.LocalScale.XY;

    public void SetCameraControllerBoundary() => _cameraBoundary.OrNull()?.SetCameraBoundary(BoundsCenter, BoundsSize);

    public void SetCameraGlobalBoundary(GlobalBoundary? boundary) => _cameraBoundary = boundary;

    protected override void OnCreate()
    {
        if (autoSetBoundary)
            SetCameraControllerBoundary();
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = CameraGuideColors.Limit;
        Gizmos.DrawWireBox(BoundsCenter, BoundsSize);
    }
}
