/*
 * Handles two separate moments: being taken now, and being found already taken. OnCollect hides
 * the sprite at once, whatever stateUsage says. OnCollectibleFetch, with the result from the saved
 * game, and RestoreFromData, with life-cycle data, both lead to ChangeToCollectedState, which
 * applies the look that stateUsage selects.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>Hides a placed pickup when it is taken, and shows on later visits that it has been.</summary>
public sealed class StaticCollectibleVisuals
    : Component, ICollectableCollectHandler, ICollectibleFetchHandler, IRestorableEntity
{
    [Authored] private SpriteRenderer spriteRenderer = null!;
    [Authored] private StateUsage stateUsage;
    [Authored] private float opacity = 0.5f;
    [Authored] private Sprite? newSprite;

    public enum StateUsage
    {
        HideSprite = 0,
        UseTransparentVersion = 1,
        UseNewSprites = 2,
    }

    private ParticleSystem? ParticleFx => GetComponentInChildren<ParticleSystem>();

    public void OnCollect(PlayerCollectable collectible)
    {
        GetComponent<SpriteAnimator>()?.Stop();
        ParticleFx?.Stop();
        spriteRenderer.Enabled = false;
    }

    public void OnCollectibleFetch(PlayerCollectable collectible, bool hasSaved)
    {
        if (hasSaved)
            ChangeToCollectedState();
    }

    public void RestoreFromData(string uniqueId, EntityLifeCycleData data)
    {
        // A missing entry or a stored false leaves the visuals as they are.
        if (data.CollectibleStates.TryGetValue(uniqueId, out var stored) && stored.Value)
            ChangeToCollectedState();
    }

    protected override void OnValidate() => opacity = Scalar.Clamp01(opacity);

    private void ChangeToCollectedState()
    {
        GetComponent<SpriteAnimator>()?.Stop();
        // Clears the particles already in the air too, unlike the plain Stop in OnCollect.
        ParticleFx?.Stop(clear: true);
        ParticleFx?.EmissionEnabled = false;
        switch (stateUsage)
        {
            case StateUsage.HideSprite:
                spriteRenderer.Enabled = false;
                break;
            case StateUsage.UseTransparentVersion:
                spriteRenderer.Color = spriteRenderer.Color.WithAlpha(opacity);
                break;
            case StateUsage.UseNewSprites:
                // Without a newSprite the current one stays.
                spriteRenderer.Sprite = newSprite ?? spriteRenderer.Sprite;
                break;
        }
    }
}
