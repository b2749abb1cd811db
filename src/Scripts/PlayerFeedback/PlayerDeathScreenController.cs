/*
 * Puts a coloured sprite over the view when the player dies and lifts the player's sprite one
 * sorting step above it. The sprite is made once at the start, transparent and inactive, and waits
 * for the death event. ShowScreen then fades it in while the Cover routine fits it to the camera
 * in each frame.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Darkens everything but the dying player.</summary>
public sealed class PlayerDeathScreenController : Behaviour
{
    [Authored] private float safeZPosition = 5f;
    [Authored] private Color screenColor = Color.Black;
    [Authored] private int targetSortingOrder = 100;
    [Authored] private float fadeInDuration = 0.35f;

    /// <summary>Its sprite must be one world unit square.</summary>
    [Authored] private Template? backgroundScreenObject;
    [Authored] private SortingGroup? rootSortingGroup;
    [Authored] private SpriteRenderer playerSprite = null!;
    [Authored] private SortingLayer targetSortingLayerName = SortingLayer.Default;

    private SpriteRenderer? backgroundScreen;

    protected override void OnEnable() => this.Listen<PlayerDiedEvent>(_ => ShowScreen());

    protected override void OnStart()
    {
        backgroundScreen = backgroundScreenObject?.Instantiate().GetComponentInChildren<SpriteRenderer>();
        if (backgroundScreen is null)
            return;

        // Only the alpha is cleared, so the later fade to screenColor changes opacity and not hue.
        backgroundScreen.Color = screenColor.WithAlpha(0f);
        (backgroundScreen.SortingLayer, backgroundScreen.SortingOrder) = (targetSortingLayerName, targetSortingOrder);
        backgroundScreen.SceneObject.SetActive(false);
        backgroundScreen.SceneObject.KeepAcrossLoads();
    }

    private static IEnumerator<Wait> Cover(SpriteRenderer screen, Camera camera, float z)
    {
        while (screen.Exists() && camera.Exists())
        {
            // The camera moves after this in each frame, so the screen is larger than the view.
            var height = 2f * camera.OrthographicSize + 2f;
            // An orthographic size of 5 gives a height of 12, one unit spare above and below; the
            // width follows from the aspect. Scale equals size only for a sprite one unit square.
            screen.Transform.LocalScale = new Vector3(height * camera.Aspect, height, 1f);
            screen.Transform.Position = camera.Transform.Position with { Z = z };
            yield return Wait.NextFrame;
        }
    }

    private void ShowScreen()
    {
        // Inside an enabled group the sprite's own order would count only among the group's
        // members, not against the screen.
        rootSortingGroup?.Enabled = false;
        (playerSprite.SortingLayer, playerSprite.SortingOrder) = (targetSortingLayerName, targetSortingOrder + 1);
        if (!backgroundScreen.Exists() || Camera.Main is not { } camera)
            return;

        backgroundScreen.SceneObject.SetActive(true);
        backgroundScreen.LTColorTo(screenColor, fadeInDuration).SetEaseType(EaseType.SineEaseInOut);
        StartRoutine(Cover(backgroundScreen, camera, safeZPosition));
    }
}
