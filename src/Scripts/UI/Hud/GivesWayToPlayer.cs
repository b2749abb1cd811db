using Engine.UI;

/// <summary>
/// Fades its corner of the HUD while the player is behind it, as on a ledge along a room's ceiling at the edge of the
/// view, so that the bars never hide the one figure that must always be seen.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class GivesWayToPlayer : Behaviour
{
    [Authored] private float _fadedAlpha = 0.3f;
    [Authored] private float _fadeTime = 0.2f;

    // The fade begins a little before the HUD reaches the player's box, so that it never seems to touch them.
    [Authored] private float _margin = 0.3f;

    private UiRect _rect = null!;
    private UiGroup _group = null!;
    private Player? _player;

    protected override void OnCreate()
    {
        _rect = RequireComponent<UiRect>();
        _group = SceneObject.GetOrAddComponent<UiGroup>();
    }

    protected override void OnDisable()
    {
        // A page that is put away before it was ever shown is disabled without having been created.
        if (_group.Exists())
            _group.Alpha = 1f;
    }

    protected override void OnLateFrame()
    {
        var target = IsPlayerBehind() ? _fadedAlpha : 1f;
        var step = _fadeTime > 0f ? (1f - _fadedAlpha) * Time.UnscaledDelta / _fadeTime : 1f;
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, target, step);
    }

    private bool IsPlayerBehind()
    {
        if (!_player.Exists())
            _player = Find.First<Player>();
        if (!_player.Exists() || !_player.MainTrigger.Exists())
            return false;

        // A camera canvas stands in the world in front of its camera, so both boxes are measured in world units.
        var rect = _rect.Rect;
        var covered = Rect.FromCorners(Transform.TransformPoint(rect.Min), Transform.TransformPoint(rect.Max));
        return covered.Overlaps(_player.MainTrigger.Bounds.Rect.Grown(_margin));
    }
}
