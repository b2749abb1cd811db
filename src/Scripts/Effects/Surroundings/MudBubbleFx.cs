/// <summary>Spreads bubbles over a patch of mud, by its scale.</summary>
public sealed class MudBubbleFx : EmitterWidthAdjuster
{
    public MudBubbleFx() => _emitterWidthInset = 1f;

    protected override void OnStart() => FitEmitter(Transform.LocalScale.X * 0.5f - _emitterWidthInset);
}
