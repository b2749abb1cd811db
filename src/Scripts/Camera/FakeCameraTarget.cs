/// <summary>Holds the view at the place of a fatal hit while the player is carried away from it.</summary>
public sealed class FakeCameraTarget : CameraPlayerHandler
{
    private Transform? _fakeTarget;

    protected override void OnEnable() => this.Listen<PlayerFatalHurtEvent>(SetFakeTarget);

    private void SetFakeTarget(PlayerFatalHurtEvent hurt)
    {
        if (PlayerObject is not { } player)
            return;

        _fakeTarget = _fakeTarget.OrNull() ?? new SceneObject(nameof(FakeCameraTarget)).Transform;
        _fakeTarget.Position = player.Transform.Position;
        CameraController.SetTarget(_fakeTarget);
    }
}
