using Engine.Particles;
using Engine.Rendering;
using Orvex.Camera2D;

/// <summary>
/// Fits a backdrop to whatever room it is in: its origin goes to the centre of the room's bottom left view, and the
/// parallax layers below it move from there with the scene's camera. Each room may set the layers out in its own
/// way, so that no two neighbours show the same view.
/// </summary>
public sealed class RoomBackdrop : Behaviour
{
    /// <summary>Whether each room sets the layers out in its own way; without it, every room shows them as drawn.</summary>
    [Authored] private bool _setsOutPerRoom;

    /// <summary>
    /// The sun and what frames it, which keep their places to one another and move together, at most so far either way.
    /// </summary>
    [Authored] private ParallaxLayer[] _skyLayers = [];
    [Authored] private float _skySway = 5f;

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

        var layers = GetComponentsInChildren<ParallaxLayer>(includeInactive: true);
        if (_setsOutPerRoom)
            SetOut(layers);
        var travelled = parallax.PreviousCameraPosition - Transform.Position;
        foreach (var layer in layers)
        {
            layer.SetParallaxController(parallax);
            parallax.RegisterParallaxLayer(layer);
            layer.CalculateSpeedVector();
            layer.MoveParallax(travelled);
        }
    }

    // Any other endless layer may start anywhere along its pattern.
    private void SetOut(ParallaxLayer[] layers)
    {
        var dice = RandomSource.Of(SceneObject.Scene.Name);
        var sway = dice.Range(-_skySway, _skySway);
        foreach (var layer in layers)
        {
            var isSky = Array.IndexOf(_skyLayers, layer) >= 0;
            if (layer.GetComponent<EndlessSprite>() is { } endless)
                endless.Offset += isSky ? sway : dice.Range(0f, endless.Sprite.Frame.Width);
            else if (isSky)
                layer.Transform.LocalPosition += Vector3.Right * sway;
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
