using Engine.Rendering;

/// <summary>Enlarges the view on screens narrower than 16:9, so that the default width stays in sight.</summary>
public sealed class MainCameraOrthoSize : Behaviour
{
    private const float _aspectThreshold = 0.005f;

    public static bool IsAspectBelowThreshold(float aspect) => GameCamera.DefaultAspect - aspect >= _aspectThreshold;

    protected override void OnCreate()
    {
        if (GetComponentInChildren<Camera>() is not { } camera || !IsAspectBelowThreshold(camera.Aspect))
            return;

        camera.OrthographicSize =
            MathF.Min(camera.OrthographicSize * GameCamera.DefaultAspect / camera.Aspect, GameCamera.MaxOrthoSize);
    }
}
