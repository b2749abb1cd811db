/*
 * Draws one stretched sprite from the heart to each protector at start and tints them all, with
 * the shield's glow, in a single colour chosen by pool capacity. The renderers are kept by nest,
 * so that ProtectorDestroyed can find the line to fade. The heart raises that event once per
 * fallen protector, and the shield fades when none is left standing. For a heart already broken at
 * start, no lines are made and the shield is hidden at once.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>
/// The lines of light from a heart of the nest to each of its protectors, and the shield they hold up. A line fades as
/// its protector falls, and the shield with the last one.
/// </summary>
public sealed class HeartOfNestConnections : Behaviour
{
    [Authored] private Template? _mainConnectionTemplate;
    [Authored] private float _extraLength = 2f;
    [Authored] private float _width = 2f;
    [Authored] private float _connectionFadeDuration = 1f;
    [Authored] private SpriteRenderer? _shield;
    [Authored] private SpriteRenderer? _shieldGlow;
    [Authored] private float _disappearDuration = 1f;
    [Authored] private Color[] _colorLevels = [];

    private readonly Dictionary<Nest, SpriteRenderer> _connections = [];
    private readonly Dictionary<int, Color> _connectionColors = [];
    private HeartOfNest? _heartOfNest;
    private Color _connectionColor = new(0f, 0f, 0f, 0f);

    protected override void OnValidate()
    {
        if (_colorLevels.Length != 3)
            throw new InvalidOperationException("Give 'colorLevels' three colours, for broods of one, two and three.");
    }

    protected override void OnCreate()
    {
        _heartOfNest = GetComponent<HeartOfNest>();
        // Capacities count from 1 and the array from 0, so a capacity of 2 takes _colorLevels[1].
        // Other capacities get no entry.
        for (var size = 1; size <= 3 && size <= _colorLevels.Length; size++)
            _connectionColors[size] = _colorLevels[size - 1];
    }

    protected override void OnEnable() => _heartOfNest?.ProtectorDestroyed += OnProtectorDestroyed;

    protected override void OnDisable() => _heartOfNest?.ProtectorDestroyed -= OnProtectorDestroyed;

    protected override void OnStart()
    {
        if (_heartOfNest is null)
            return;

        if (_heartOfNest.HasHearthDestroyed)
        {
            FadeShield(0f);
            return;
        }

        // The first protector with a pool of a known capacity decides the colour for all; those
        // without one are passed over.
        foreach (var nest in _heartOfNest.Protectors)
        {
            if (nest.GetComponent<EnemyPool>() is { } pool && _connectionColors.TryGetValue(pool.PoolCapacity, out var color))
            {
                _connectionColor = color;
                break;
            }
        }

        // Only the hue is replaced, and the alpha set on the renderer stays. The same holds for
        // the lines.
        _shieldGlow?.Color = _connectionColor with { A = _shieldGlow.Color.A };
        foreach (var nest in _heartOfNest.Protectors)
            Connect(nest);
    }

    private void Connect(Nest nest)
    {
        if (_mainConnectionTemplate is null)
            return;

        var from = (Vector2)Transform.Position;
        var to = (Vector2)nest.Transform.Position;
        // The line is placed at the midpoint because it stretches both ways. With the default
        // sizes, a heart at (0, 0) and a nest at (0, 4) give a line at (0, 2), 6 long and 2 wide.
        var line = _mainConnectionTemplate.Instantiate((Vector3)((from + to) * 0.5f), Rotation.Identity);
        var offset = to - from;
        // A nest right on the heart gives no direction to measure, so the angle is set to 0.
        line.Transform.LocalAngle = offset == Vector2.Zero ? 0f : Vector2.SignedAngle(Vector2.Right, offset);
        if (line.GetComponentInChildren<SpriteRenderer>() is not { } renderer)
            return;

        renderer.Size = new Vector2(Vector2.Distance(from, to) + _extraLength, _width);
        renderer.Color = _connectionColor with { A = renderer.Color.A };
        _connections[nest] = renderer;
    }

    private void OnProtectorDestroyed(Nest nest)
    {
        // A nest has no entry if there was no template or the template held no renderer; the
        // shield is still checked below.
        if (_connections.TryGetValue(nest, out var line))
            line.LTAlphaTo(0f, _connectionFadeDuration);
        if (_heartOfNest is { HasAllConnectedNestsDestroyed: true })
            FadeShield(_disappearDuration);
    }

    private void FadeShield(float duration)
    {
        foreach (var shield in (SpriteRenderer?[])[_shield, _shieldGlow])
        {
            if (shield is null)
                continue;

            // A duration of 0 sets the alpha directly, so a heart broken earlier shows no fade.
            if (duration > 0f)
                shield.LTAlphaTo(0f, duration);
            else
                shield.Color = shield.Color with { A = 0f };
        }
    }
}
