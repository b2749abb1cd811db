/*
 * Hands its wall to the LocalRestrictions it refers to when it starts, and draws the wall as a
 * line in the editor.
 */
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Puts a one-sided wall for the view at its own position.</summary>
public class LocalRestrictionTrigger : Behaviour
{
    [Authored] private LocalRestrictions? localRestrictions;
    [Authored] private LocalRestrictionDirection direction;
    [Authored] private float size = 10f;
    [Authored] private float backWidth;

    public LocalRestrictionDirection Direction => direction;

    public void SetLocalRestriction(LocalRestrictions? restrictions) => localRestrictions = restrictions;

    public virtual Vector2 GetCenterPosition() => Transform.Position;

    /// <summary>
    /// A negative length would turn the wall's area inside out.
    /// </summary>
    protected override void OnValidate() => (size, backWidth) = (MathF.Max(size, 0f), MathF.Max(backWidth, 0f));

    /// <summary>
    /// The position is read once here, so moving the object later does not move the wall. Without
    /// restrictions to add to, nothing happens.
    /// </summary>
    protected override void OnStart() => localRestrictions.OrNull()
        ?.AddLocalRestrictionData(new LocalRestrictionData(Direction, GetCenterPosition(), size, backWidth));

    protected override void OnDrawGizmos()
    {
        // A wall that hides the left or right is a vertical line, the others are horizontal.
        var isUpright = Direction is LocalRestrictionDirection.Left or LocalRestrictionDirection.Right;
        var half = (isUpright ? Vector2.Up : Vector2.Right) * (size / 2f);
        Gizmos.Color = CameraGuideColors.Limit;
        Gizmos.DrawLine(GetCenterPosition() - half, GetCenterPosition() + half);
    }
}
