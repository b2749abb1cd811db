/*
 * Notes where the water stands, lowers it at the start if the lever is still unmended, and tweens
 * it back to the noted place after an interaction.
 */
using Orvex.Tween;

/// <summary>Keeps a room's water low until a lever is mended, and lets it rise then.</summary>
public sealed class WaterLevelController : Behaviour
{
    [Authored] private FixableLever? _fixableLever;
    [Authored] private InteractionArea? _interactionArea;
    [Authored] private Transform? _waterObject;
    [Authored] private float _descentValue;
    [Authored] private float _risingDuration;
    [Authored] private float _delay;

    private Vector3 _waterDefaultPosition;

    /// <summary>
    /// Must be read before OnStart lowers the water, for RaiseWater takes this as its goal.
    /// </summary>
    protected override void OnCreate() => _waterDefaultPosition = _waterObject?.Position ?? default;

    protected override void OnEnable()
    {
        if (_interactionArea is not null)
            this.ListenToInteraction(_interactionArea, RaiseWater);
    }

    protected override void OnStart()
    {
        // Without a lever the pattern fails and the water keeps its height.
        if (_fixableLever is { HasLeverFixed: false })
            _waterObject?.Translate(Vector3.Down * _descentValue);
    }

    private void RaiseWater(Player player) =>
        _waterObject?.LTPositionTo(_waterDefaultPosition, _risingDuration).SetEaseType(EaseType.SineEaseOut)
            .SetDelay(_delay);
}
