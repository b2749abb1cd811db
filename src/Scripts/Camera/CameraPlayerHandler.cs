using Orvex.Camera2D;

/// <summary>A component of the camera rig that ties the rig's controller to the player.</summary>
[Requires(typeof(CameraController))]
public abstract class CameraPlayerHandler : Behaviour
{
    private SceneObject? _playerObject;

    protected CameraController CameraController { get; private set; } = null!;

    protected SceneObject? PlayerObject => _playerObject.OrNull() ?? FindPlayer();

    protected SceneObject? FindPlayer() => _playerObject = Find.WithTag(Tags.Player);

    protected override void OnCreate() => CameraController = RequireComponent<CameraController>();
}
