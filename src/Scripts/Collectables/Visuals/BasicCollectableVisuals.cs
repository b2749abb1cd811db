using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>Hides a dropped pickup from the moment it is taken until it is used again.</summary>
public sealed class BasicCollectableVisuals : Component, ICollectableCollectHandler, ICollectableResetHandler
{
    [Authored] private SpriteRenderer spriteRenderer = null!;

    public void OnCollect(PlayerCollectable collectible)
    {
        spriteRenderer.Enabled = false;
        GetComponent<SpriteAnimator>()?.Stop();
    }

    public void OnCollectibleReset(PlayerCollectable collectible) => spriteRenderer.Enabled = true;
}
