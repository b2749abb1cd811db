using Engine.Rendering;

/// <summary>The view that rooms are made for, and how the actual view differs from it.</summary>
public static class GameCamera
{
    public const float DefaultOrthoSize = 7.5f;
    public const float MaxOrthoSize = 9f;
    public const float DefaultAspect = 16f / 9f;
    public const float MinAspect = 1.3f;
    public const float DefaultGameViewWidth = 2f * DefaultOrthoSize * DefaultAspect;

    /// <summary>How far the view reaches beyond the default one on each side.</summary>
    public static Vector3 GetGameViewAspectOffset() => Camera.Main is { Aspect: >= MinAspect } camera
        ? new Vector3(
            camera.OrthographicSize * camera.Aspect - DefaultGameViewWidth / 2f,
            camera.OrthographicSize - DefaultOrthoSize)
        : Vector3.Zero;
}
