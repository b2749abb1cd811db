namespace Orvex.Camera2D;

/// <summary>Shakes the view with a short wobble, for blows and breakages.</summary>
public sealed class CameraBurstShake : ShakeBehaviour
{
    /// <summary>Any closer, and x and y would trace a line instead of a wobble.</summary>
    private const float LeastPhaseDifference = MathF.PI / 4f;

    private CameraBurstShakeData _burstShakeData;
    private float _phaseX;
    private float _phaseY;
    private float _phaseZ;

    public override int CameraPositionBehaviourPriority => -15;

    public void StartShake(CameraBurstShakePreset? preset)
    {
        if (preset is not null)
            StartShake(preset.BurstShakeData);
    }

    public void StartShake(CameraBurstShakeData data)
    {
        Begin();
        _burstShakeData = data;
        _phaseX = RandomPhase();
        do
            _phaseY = RandomPhase();
        while (MathF.Abs(_phaseY - _phaseX) < LeastPhaseDifference);

        if (data.UseRotation)
            _phaseZ = RandomPhase();
    }

    public override void UpdateCameraPosition()
    {
        var data = _burstShakeData;
        if (!data.IsDataValid)
            return;

        var angle = Timer * data.Frequency;
        var swing = new Vector3(MathF.Sin(angle + _phaseX), MathF.Sin(angle + _phaseY), MathF.Sin(angle + _phaseZ));
        Displace(swing * data.Multiplier.Evaluate(Timer), data.Power, data.RotationAmount);
        Advance(data.Duration);
    }

    protected override void Finish()
    {
        base.Finish();
        _burstShakeData = default;
    }

    private static float RandomPhase() => Rng.Range(0f, MathF.Tau);
}
