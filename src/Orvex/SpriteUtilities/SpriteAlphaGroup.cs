/*
 * Scales the alpha of a fixed set of sprites by one group value. Initialize records the sprites
 * and their alphas once, and the Alpha setter works from that record.
 */
using Engine.Rendering;

namespace Orvex.SpriteUtilities;

/// <summary>Fades all sprites on and below its object at once; each keeps its own alpha as its maximum.</summary>
public sealed class SpriteAlphaGroup : Behaviour
{
    [Authored] private float _alpha = 1f;

    private SpriteRenderer[] spriteRenderers = [];
    private float[] defaultAlphas = [];
    private bool initialized;

    public float Alpha
    {
        get => _alpha = Scalar.Clamp01(_alpha);
        set
        {
            _alpha = value;
            Initialize();
            // Multiplies the recorded alpha, not the current one, so repeated fades do not add up:
            // a sprite of 0.8 under a group alpha of 0.5 gets 0.4.
            for (var i = 0; i < spriteRenderers.Length; i++)
                spriteRenderers[i].Color = spriteRenderers[i].Color.WithAlpha(defaultAlphas[i] * Scalar.Clamp01(value));
        }
    }

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        // A second run would record faded alphas as the new maximum.
        if (initialized)
            return;

        spriteRenderers = [.. GetComponentsInChildren<SpriteRenderer>()];
        defaultAlphas = Array.ConvertAll(spriteRenderers, renderer => renderer.Color.A);
        initialized = true;
    }
}
