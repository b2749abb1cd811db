using Engine.Particles;
using Orvex.Camera2D;

/// <summary>
/// Fits a backdrop to whatever room it is in: its origin goes to the centre of the room's bottom left view, and the
/// parallax layers below it move from there with the scene's camera.
/// </summary>
public sealed class RoomBackdrop : Behaviour
{
    protected override void OnEnable()
    {
        this.Listen<SceneUnloadCompleted>(_ => RefillAir());
        this.Listen<PlayerRespawnedEvent>(_ => RefillAir());
    }

    protected override void OnStart()
    {
        if (MultiSceneWorkflow.FindObjectByType<ParallaxController>(SceneObject.Scene) is not { } parallax)
            return;

        if (parallax.GetComponent<GlobalBoundary>() is { HasBoundary: true } room)
        {
            var firstView = room.CameraBoundary.Min + room.CameraController.ViewExtents;
            Transform.Position = firstView with { Z = Transform.Position.Z };
        }

        var travelled = parallax.PreviousCameraPosition - Transform.Position;
        foreach (var layer in GetComponentsInChildren<ParallaxLayer>(includeInactive: true))
        {
            layer.SetParallaxController(parallax);
            parallax.RegisterParallaxLayer(layer);
            layer.CalculateSpeedVector();
            layer.MoveParallax(travelled);
        }
    }

    // A cut of the camera leaves the motes behind.
    private void RefillAir()
    {
        foreach (var motes in GetComponentsInChildren<ParticleSystem>())
        {
            motes.Stop(withChildren: false, clear: true);
            motes.Play(withChildren: false);
        }
    }
}
