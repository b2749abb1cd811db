namespace Orvex.Camera2D;

/// <summary>Makes the influence area on its object a zoom area.</summary>
public sealed class DynamicZoomTrigger : SmoothedInfluenceAction
{
    [Authored] private DynamicZoom? _dynamicZoomComponent;

    /// <summary>Half the height of the view at the core.</summary>
    [Authored] public float TargetCameraScale { get; private set; }

    public void SetDynamicZoom(DynamicZoom? zoom) => _dynamicZoomComponent = zoom;

    public override void OnEnterArea() => _dynamicZoomComponent.OrNull()?.EnterZoomArea(InfluencePointTrigger, this);

    protected override void OnValidate() => TargetCameraScale = MathF.Max(TargetCameraScale, 1f);
}
