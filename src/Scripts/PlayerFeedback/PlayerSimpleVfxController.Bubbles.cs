/*
 * Starts the bubbles shortly after a dive begins and ends them at the surface or out of the water.
 * One delayed routine does the starting, and every stop also cancels it, or it would switch the
 * bubbles on again afterwards. Bubbles above a given height are removed by ending their life.
 */
using Engine.Particles;

// The bubbles that a diver breathes out, none of which may rise above the water.
public sealed partial class PlayerSimpleVfxController
{
    private const float BubbleDelay = 0.15f;
    private const int SurfaceSweeps = 3;
    private const float SurfaceBelowSwimmer = 0.5f;

    [Authored] private ParticleSystem _bubbleParticles = null!;

    private Routine? _buubleDelayedPlayRoutine;

    public void PlayBubbleFx()
    {
        StopRoutine(_buubleDelayedPlayRoutine);
        _buubleDelayedPlayRoutine = StartRoutine(StartBubbling());
    }

    public void StopBubbleFx()
    {
        StopEmittingBubbles();
        RemoveBubblesAbove(Transform.Position.Y - SurfaceBelowSwimmer);
    }

    private IEnumerator<Wait> StartBubbling()
    {
        yield return Wait.Seconds(BubbleDelay);
        _bubbleParticles.Play();
        // Bubbles start at 0.15 s, and sweeps follow at 0.15, 0.30 and 0.45 s.
        for (var sweep = 0; sweep < SurfaceSweeps; sweep++)
        {
            RemoveBubblesAbove(_player.DiveState.WaterSurfaceEnterPoint);
            yield return Wait.Seconds(BubbleDelay);
        }
    }

    private void StopEmittingBubbles()
    {
        _bubbleParticles.Stop();
        StopRoutine(_buubleDelayedPlayRoutine);
    }

    private void RemoveBubblesAbove(float height)
    {
        // By reference, so that the new life reaches the particle itself and not a copy.
        foreach (ref var bubble in _bubbleParticles.Particles)
        {
            if (bubble.Position.Y > height)
                bubble.RemainingLife = 0f;
        }
    }

    private void RestartBubbles()
    {
        if (!_bubbleParticles.IsEmitting)
            return;

        _bubbleParticles.Stop(clear: true);
        _bubbleParticles.Play();
    }

    private void OnSwimStatusChanged(PlayerSwimStatusChangedEvent swim)
    {
        if (!swim.IsInWater)
            StopEmittingBubbles();
    }
}
