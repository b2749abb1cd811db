/*
 * Turns the notices of a trigger into an on or off state, depending on whether the player stands
 * on the ground collider. Enter and stay notices test the player's feet and movement, while an
 * exit always switches off. The result goes through SetTriggered, which runs the overridable hook
 * first and then the Triggered event. Subscriptions last only while the component is enabled.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>The base of platforms that react while the player stands on them.</summary>
public class PlayerTriggerableAction : Behaviour
{
    private const float FootMargin = 0.005f;

    [Authored] private TriggerCallback? triggerCallback;
    [Authored] private Collider? ground;

    private Controller2D? _playerController;

    public event Action<bool>? Triggered;

    /// <summary>A player who falls at least this fast counts before touching the ground.</summary>
    protected virtual float? TriggeringVelocityThreshold => null;

    public void SetTriggered(bool isTriggered)
    {
        if (isTriggered)
            OnActivate();
        else
            OnDeactivate();
        Triggered?.Invoke(isTriggered);
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected override void OnEnable()
    {
        if (triggerCallback is null)
            return;

        triggerCallback.TriggerEnterCallback += OnPlayerEnter;
        triggerCallback.TriggerStayCallback += OnPlayerStay;
        triggerCallback.TriggerExitCallback += OnPlayerExit;
    }

    protected override void OnDisable()
    {
        if (triggerCallback is null)
            return;

        triggerCallback.TriggerEnterCallback -= OnPlayerEnter;
        triggerCallback.TriggerStayCallback -= OnPlayerStay;
        triggerCallback.TriggerExitCallback -= OnPlayerExit;
    }

    private void OnPlayerEnter(Collider other)
    {
        if (IsPlayerOverPlatform(other))
            SetTriggered(true);
    }

    /// <summary>
    /// Reports at each stay notice, not only on a change, so hooks and subscribers must bear being
    /// called repeatedly with the same value.
    /// </summary>
    private void OnPlayerStay(Collider other) => SetTriggered(IsPlayerOverPlatform(other));

    private void OnPlayerExit(Collider other)
    {
        _playerController = null;
        SetTriggered(false);
    }

    private bool IsPlayerOverPlatform(Collider other)
    {
        // The controller is looked up once and kept until the exit; a collider with no Player
        // above it leaves it null, which counts as not standing.
        if (!_playerController.Exists())
            _playerController = other.GetComponentInParent<Player>()?.GetComponent<Controller2D>();
        if (_playerController is not { } player || !ground.Exists())
            return false;

        // With a centre at 2, a height of 2 and the margin, the feet are at 1.005, so a ground top
        // of 1.004 still passes.
        var feet = player.Transform.Position.Y - player.LosslessBoundsSize.Y / 2f + FootMargin;
        // A null threshold makes this comparison false, so only contact below counts; with -5, a
        // fall at -6 counts in the air.
        return feet >= ground.Bounds.Max.Y
            && (player.CollisionInfo.Below || player.Velocity.Y <= TriggeringVelocityThreshold);
    }
}
