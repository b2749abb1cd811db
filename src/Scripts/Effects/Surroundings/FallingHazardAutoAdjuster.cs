using Engine.Physics;

/// <summary>Spreads the debris that trickles from a hazard over the width of its box.</summary>
public sealed class FallingHazardAutoAdjuster : EmitterWidthAdjuster
{
    protected override void OnCreate() =>
        FitEmitter(GetComponentInChildren<BoxCollider>()?.Size.X - 2f * _emitterWidthInset);
}
