// Turns a visual root to lie along the path.
public sealed partial class FollowPathMovement
{
    [Authored] private bool alignToSurface;
    [Authored] private Transform? rootToRotate;
    [Authored] private float rootRotationDuration = 0.5f;
    [Authored] private bool flipCurveNormal;
    [Authored] private bool flipWhenReverse;

    private Rotation startRotation;
    private Rotation endRotation;

    /// <summary>How long the turn in progress has run. It only counts while the follower is active.</summary>
    private float? turnTime;

    /// <summary>
    /// Null when alignment is off or no root is given, which turns the methods below into no-ops
    /// for the root.
    /// </summary>
    private Transform? AlignedRoot => alignToSurface ? rootToRotate : null;

    private Rotation LookRotation(WayPointGroup path)
    {
        // Going backward, the leg is negated, so the root faces the same way in both directions:
        // from id 2 to 1 it still looks from 1 towards 2. flipCurveNormal turns it half round.
        var leg = path.WayPoints[currentWaypointData.TargetId] - path.WayPoints[currentWaypointData.BeginningId];
        return Rotation.FromAngle((leg.XY * ((int)movingDirection * (flipCurveNormal ? -1 : 1))).Heading);
    }

    private void ResetTurn(WayPointGroup path)
    {
        turnTime = null;
        if (AlignedRoot is not { } root)
            return;

        // With both set to the new look, TurnOnArrival finds no difference and starts no turn.
        root.Rotation = endRotation = LookRotation(path);
        TurnOnArrival(path);
    }

    private void TurnOnArrival(WayPointGroup path)
    {
        if (AlignedRoot is not { } root)
            return;

        var look = LookRotation(path);
        // Compared with the goal of the last turn, not the root's present rotation, so a turn in
        // progress is not restarted by a straight stretch. A new turn sets out from wherever the
        // root is now.
        if (Rotation.AngleBetween(look, endRotation) != 0f)
            (turnTime, startRotation, endRotation) = (0f, root.Rotation, look);

        // The two ids differ only when an open path is looped, and a jump leaves no time for a
        // gradual turn.
        var hasJumpedToOtherEnd = currentWaypointData.ArrivedId != currentWaypointData.BeginningId;
        if (hasJumpedToOtherEnd)
            (turnTime, root.Rotation) = (null, endRotation);

        // The direction has already been reversed by now, so the end just reached lies opposite:
        // after arriving forward at id 4 of five points, this gives 4.
        var turningPoint = path.IsPathClosed ? 0 : EndId(path, Opposite(movingDirection));
        if (flipWhenReverse && movementMode == MovementOnPathMode.PingPong
            && currentWaypointData.ArrivedId == turningPoint)
            root.LocalScale = Vector3.Scale(root.LocalScale, new Vector3(-1f, 1f, 1f));
    }

    private void AdvanceTurn()
    {
        if (turnTime is not { } time || AlignedRoot is not { } root)
            return;

        time += Time.Delta;
        // Also true at once for a duration of zero, so the division is never reached with it.
        var isOver = time >= rootRotationDuration;
        root.Rotation = isOver ? endRotation : Rotation.Lerp(startRotation, endRotation, time / rootRotationDuration);
        turnTime = isOver ? null : time;
    }
}
