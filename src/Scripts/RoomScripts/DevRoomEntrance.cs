using Engine.Physics;
using Engine.Rendering;

/// <summary>Keeps the way into the developers' room just out of sight, on screens of any width.</summary>
public sealed class DevRoomEntrance : RoomEdgeBehaviour
{
    private const float MinAspect = 4f / 3f;
    private const float MaxAspect = 2f;

    [Authored] private BoxCollider? _trigger;
    [Authored] private float _minTriggerSize = 7f;
    [Authored] private float _maxTriggerSize = 12f;

    protected override void OnStart()
    {
        MoveToRoomEdge();
        AdjustTriggerSize();
    }

    private void AdjustTriggerSize()
    {
        var wideness = Scalar.InverseLerp(MinAspect, MaxAspect, Camera.Main?.Aspect ?? GameCamera.DefaultAspect);
        _trigger?.Size = _trigger.Size with { X = Scalar.Lerp(_minTriggerSize, _maxTriggerSize, wideness) };
    }
}
