/// <summary>Keeps the view from swaying sideways while the player climbs a wall.</summary>
public sealed class CameraWallClimbTracking : CameraPlayerHandler
{
    private const float WallClimbDaming = 0f;

    private PlayerWallClimbState? _playerClimbState;
    private float _defaultHorizontalDamping;

    protected override void OnCreate()
    {
        // The base sets CameraController, which the next line reads, so it must run first.
        base.OnCreate();
        // This value is read once and put back after every climb, so damping changed elsewhere in
        // the meantime is overwritten.
        _defaultHorizontalDamping = CameraController.HorizontalDamping;
    }

    protected override void OnStart()
    {
        // The climb state is kept in a field so that OnDisable unsubscribes from the same object,
        // even if PlayerObject has changed.
        _playerClimbState = PlayerObject?.GetComponentInParent<Player>()?.WallClimbState;
        _playerClimbState?.Entered += OnClimbEntered;
        _playerClimbState?.Exited += OnClimbExited;
    }

    protected override void OnDisable()
    {
        _playerClimbState?.Entered -= OnClimbEntered;
        _playerClimbState?.Exited -= OnClimbExited;
    }

    private void OnClimbEntered() => SetCameraHorizontalDamping(WallClimbDaming);

    private void OnClimbExited() => SetCameraHorizontalDamping(_defaultHorizontalDamping);

    private void SetCameraHorizontalDamping(float damping) => CameraController.HorizontalDamping = damping;
}
