using Orvex.Camera2D;

/// <summary>Drops the point of interest when a room goes, so that none of its areas is read again.</summary>
public sealed class CameraPointOfInterestHandler : Behaviour
{
    private PointOfInterest? _pointOfInterest;

    protected override void OnCreate() => _pointOfInterest = GetComponent<PointOfInterest>();

    protected override void OnEnable() =>
        this.Listen<SceneUnloadCompleted>(_ => _pointOfInterest.OrNull()?.ResetEffectAreaRuntimeData());
}
