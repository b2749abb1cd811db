using Engine.Particles;

/// <summary>Reverses the spin of a swinging hazard's particles when it starts from the other side.</summary>
public sealed class BF_RotatingObstacleFxDirectionFixer : Behaviour
{
    private BackAndForthRotation? _backAndForthRotation;

    public bool IsFlipped => _backAndForthRotation is { SwapAngle: true };

    protected override void OnCreate() => _backAndForthRotation = GetComponentInParent<BackAndForthRotation>();

    protected override void OnStart()
    {
        if (IsFlipped)
            GetComponent<ParticleSystem>()?.Spin *= -1f;
    }
}
