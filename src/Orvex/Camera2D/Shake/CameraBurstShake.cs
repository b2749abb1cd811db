namespace Orvex.Camera2D;

/// <summary>Shakes the view with a short wobble, for blows and breakages.</summary>
public sealed class CameraBurstShake : ShakeBehaviour
{
    /// <summary>Any closer, and x and y would trace a line instead of a wobble.</summary>
    private const float LeastPhaseDifference = MathF.PI / 4f;

    private CameraBurstShakeData burstShakeData;
    private float phaseX;
    private float phaseY;
    private float phaseZ;

    public override int CameraPositionBehaviourPriority => -15;

    // A blow without a roll that ends during a quake must not snap the quake's roll upright for a frame.
    protected override bool StraightensOnFinish => burstShakeData.UseRotation;

    public void StartShake(CameraBurstShakePreset? preset)
    {
        if (preset is not null)
            StartShake(preset.BurstShakeData);
    }

    public void StartShake(CameraBurstShakeData data)
    {
        Begin();
        burstShakeData = data;
        phaseX = RandomPhase();
        do
            phaseY = RandomPhase();
        while (MathF.Abs(phaseY - phaseX) < LeastPhaseDifference);

        if (data.UseRotation)
            phaseZ = RandomPhase();
    }

    public override void UpdateCameraPosition()
    {
        var data = burstShakeData;
        if (!data.IsDataValid)
            return;

        var angle = Timer * data.Frequency;
        var swing = new Vector3(MathF.Sin(angle + phaseX), MathF.Sin(angle + phaseY), MathF.Sin(angle + phaseZ));
        Displace(swing * data.Multiplier.Evaluate(Timer), data.Power, data.RotationAmount);
        Advance(data.Duration);
    }

    protected override void Finish()
    {
        base.Finish();
        burstShakeData = default;
    }

    private static float RandomPhase() => Rng.Range(0f, MathF.Tau);
}
