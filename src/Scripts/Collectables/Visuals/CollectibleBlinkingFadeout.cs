/*
 * Counts the time since OnCollectibleInit and, once the drawn lifetime is over, starts a routine
 * that flashes the sprite and ends by returning the object to its pool. isFadingOut keeps OnFrame
 * from starting a second routine, and OnCollectibleReset clears it for the next use.
 */
using Engine.Rendering;

/// <summary>Blinks a dropped pickup at the end of its lifetime, then sends it back to its pool.</summary>
public sealed class CollectibleBlinkingFadeout : Behaviour, ICollectableInitHandler, ICollectableResetHandler
{
    [Authored] private bool useLifetime = true;
    [Authored] private SpriteRenderer itemSprite = null!;
    [Authored] private PooledCollectibleItemLifetime? lifetimeData;
    [Authored] private PooledCollectibleBlinkingData? blinkingData;

    private float initTime;
    private float lifetime;
    private bool isFadingOut;
    private Color defaultItemSpriteColor;

    public void OnCollectibleInit(PlayerCollectable collectible)
    {
        initTime = Time.Now;
        if (useLifetime && lifetimeData is not null)
            lifetime = lifetimeData.GetLifetime(collectible.Player?.DataContainer.CollectibleData);
    }

    public void OnCollectibleReset(PlayerCollectable collectible)
    {
        isFadingOut = false;
        // The flashing changes the sprite's alpha, so the colour kept in OnCreate is put back.
        itemSprite.Color = defaultItemSpriteColor;
    }

    protected override void OnCreate() => defaultItemSpriteColor = itemSprite.Color;

    protected override void OnFrame()
    {
        // Without blinkingData the pickup neither blinks nor goes back to the pool from here,
        // however old it is.
        if (!useLifetime || isFadingOut || blinkingData is not { } blink || Time.Now - initTime < lifetime)
            return;

        isFadingOut = true;
        StartRoutine(FlashSprites.FlashSpriteAlphaByDuration(
            itemSprite, blink.FadingDuration, blink.FadingFlashRate, blink.FadingTargetAlpha, ReturnToPool, false));
    }

    private void ReturnToPool() => Pools.Return(SceneObject);
}
