using Engine.Rendering;
using Orvex.Tween;

/// <summary>Turns sprites into a bright silhouette that fades back to their own look.</summary>
public abstract class FlashSprite : Behaviour
{
    [Authored] private SpriteRenderer?[] spritesToFlash = [];
    [Authored] private FlashSpriteAttributes? attributes;

    private Material?[] defaultMaterials = [];
    private Material? flashMaterial;
    private int? flashingTweenId;
    private Action<bool>? resetCallback;

    /// <summary>Starts a flash, or restarts the one that is running.</summary>
    public void FlashSprites()
    {
        if (attributes?.FlashyMaterial is not { } sharedMaterial)
            return;

        Tweener.StopIfExists(flashingTweenId);

        // The sprites fade together, so one copy of the material and one tween serve them all.
        flashMaterial ??= sharedMaterial.Copy();
        flashMaterial.FlashColor = attributes.FlashColor;
        flashMaterial.FlashAmount = 1f;
        foreach (var sprite in spritesToFlash)
            sprite.OrNull()?.Material = flashMaterial;

        flashingTweenId = flashMaterial.LTFloatFromTo(Material.FlashAmountName, 1f, 0f, attributes.FlashDuration)
            .SetEaseType(EaseType.QuadEaseIn)
            .SetDelay(attributes.Delay, updateWhileDelaying: true)
            .SetCompletionCallback(resetCallback)
            .TargetObjectID;
    }

    protected override void OnCreate()
    {
        resetCallback = ResetMaterial;
        defaultMaterials = Array.ConvertAll(spritesToFlash, sprite => sprite.OrNull()?.Material);
    }

    private void ResetMaterial(bool isDone)
    {
        if (!isDone)
            return;

        for (var i = 0; i < spritesToFlash.Length; i++)
            spritesToFlash[i].OrNull()?.Material = defaultMaterials[i];
    }
}
