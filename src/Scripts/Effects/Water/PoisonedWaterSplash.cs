/*
 * Listens to the trigger while enabled, and handles entering and leaving alike except for the
 * template. Splash ignores all but the player's trigger, probes from the swimmer's position, and
 * spawns the effect where the probe met this pool's own collider.
 */
using Engine.Physics;

/// <summary>Splashes, silently, where the player enters or leaves this pool of poison.</summary>
public sealed class PoisonedWaterSplash : Behaviour
{
    /// <summary>
    /// One buffer, handed to every probe, so it has room for three hits and its contents matter
    /// only within a single Splash call.
    /// </summary>
    private readonly CastHit[] _result = new CastHit[3];

    [Authored] private TriggerCallback? _triggerCallback;
    [Authored] private Collider _collider = null!;
    [Authored] private Template? _enterSplashTemplate;
    [Authored] private Template? _exitSplashTemplate;
    [Authored] private float _verticalOffset;

    protected override void OnEnable()
    {
        _triggerCallback?.TriggerEnterCallback += OnEntered;
        _triggerCallback?.TriggerExitCallback += OnLeft;
    }

    protected override void OnDisable()
    {
        _triggerCallback?.TriggerEnterCallback -= OnEntered;
        _triggerCallback?.TriggerExitCallback -= OnLeft;
    }

    private void OnEntered(Collider other) => Splash(other, _enterSplashTemplate);

    private void OnLeft(Collider other) => Splash(other, _exitSplashTemplate);

    private void Splash(Collider swimmer, Template? template)
    {
        if (!swimmer.HasTag(Tags.PlayerTrigger))
            return;

        foreach (var hit in SplashFx.Probe(swimmer.Transform.Position, LayerMask.Of(Layers.Hitbox), _result))
        {
            // The probe covers the whole hitbox layer, so hits on other colliders are passed over.
            // If this pool is not among the hits, there is no splash.
            if (hit.Collider != _collider)
                continue;

            SplashFx.Spawn(template, hit.Point, _verticalOffset);
            return;
        }
    }
}
