using Engine.UI;

/// <summary>
/// Shows its graphic only as much as another one that something else fades in and out, as the plate behind a notice
/// follows the words on it.
/// </summary>
[Requires(typeof(Graphic))]
public sealed class FadesWithGraphic : Behaviour
{
    [Authored] private Graphic _leader = null!;

    private Graphic _graphic = null!;

    protected override void OnCreate() => _graphic = RequireComponent<Graphic>();

    protected override void OnLateFrame() => _graphic.Alpha = _leader.Alpha;
}
