/// <summary>Draws the track of the back-and-forth movement on its object.</summary>
public sealed class BF_MovementPath : TrackSprites
{
    private const float HalfTurn = 180f;

    [Authored] private OffsetSpace _offsetSpace = OffsetSpace.World;
    [Authored] private Transform? _referenceTransform;

    public enum OffsetSpace
    {
        Local,
        World,
    }

    private Vector3 Offset => _offsetSpace == OffsetSpace.World
        ? _offset
        : _referenceTransform?.TransformPoint(_offset) - _referenceTransform?.Position ?? Vector3.Zero;

    protected override void OnStart() => StartRoutine(LayTrackNextFrame());

    private IEnumerator<Wait> LayTrackNextFrame()
    {
        yield return Wait.NextFrame;
        if (!TryGetComponent<BackAndForthMovement>(out var movement))
            yield break;

        // A leftward track is mirrored rather than turned over, so that its lit edge stays on top.
        var travel = movement.MovementOffset;
        var isMirrored = travel.X < 0f;
        var middle = (movement.ActiveMotionStartPoint + movement.ActiveMotionEndPoint) / 2f + Offset;
        var track = LayTrack(middle, travel.Heading + (isMirrored ? HalfTurn : 0f), travel.Length);
        track.Transform.LocalScale = new Vector3(isMirrored ? -1f : 1f, 1f, 1f);
    }
}
