using Orvex.Camera2D;

/// <summary>A wall for the view that gives way on wide screens, so the camera stops where it does at 16:9.</summary>
public sealed class RoomRelatedCameraRestriction : LocalRestrictionTrigger
{
    public static Vector2 GetDirectionFromRestriction(LocalRestrictionDirection direction) => direction switch
    {
        LocalRestrictionDirection.Left => Vector2.Left,
        LocalRestrictionDirection.Right => Vector2.Right,
        LocalRestrictionDirection.Up => Vector2.Up,
        _ => Vector2.Down,
    };

    public override Vector2 GetCenterPosition() => base.GetCenterPosition()
        + Vector2.Right * (GetDirectionFromRestriction(Direction).X * GameCamera.GetGameViewAspectOffset().X);
}
