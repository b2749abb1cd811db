/*
 * Fades a health slider in when the health of this object or a parent changes, and out again after
 * a pause. OnCreate looks up the health, OnEnable subscribes to it, and without one the bar stays
 * invisible. OnSceneLoaded sets initTime, from which OnHealthChanged measures the short window in
 * which changes are ignored.
 */
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>A small bar that shows for a moment after each hit.</summary>
public sealed class EnemyHealthBar : Behaviour
{
    // Health that is restored while the room loads must not bring the bar up.
    private const float fadingTimeThresholdOnStartup = 0.5f;
    private const float fadeDuration = 0.15f;
    private const float displayDuration = 1.5f;

    private SpriteSlider spriteSlider = null!;
    private SpriteAlphaGroup alphaGroup = null!;
    private Health? health;
    private float initTime;

    public void FadeOutHealthBar(float duration) => alphaGroup.LTAlphaTo(0f, duration);

    protected override void OnCreate()
    {
        spriteSlider = RequireComponent<SpriteSlider>();
        alphaGroup = RequireComponent<SpriteAlphaGroup>();
        health = GetComponentInParent<Health>();
        alphaGroup.Alpha = 0f;
    }

    protected override void OnStart()
    {
        if (health is not null)
            spriteSlider.Value = spriteSlider.MaxValue = health.MaxHealth;
    }

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        health?.CurrentHealthChanged += OnHealthChanged;
    }

    protected override void OnDisable()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        health?.CurrentHealthChanged -= OnHealthChanged;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // Loads of other scenes must not restart the window.
        if (scene == SceneObject.Scene)
            initTime = Time.Now;
    }

    private void OnHealthChanged()
    {
        // After a load at 10 s, a change at 10.3 s is ignored and one at 10.6 s shows the bar. An
        // ignored change leaves the slider's values old until the next one that counts.
        if (Time.Now - initTime < fadingTimeThresholdOnStartup)
            return;

        spriteSlider.MaxValue = health!.MaxHealth;
        spriteSlider.Value = health.CurrentHealth;
        if (health.CurrentHealth == 0)
            FadeOutHealthBar(fadeDuration);
        else
            alphaGroup.LTAlphaTo(1f, fadeDuration).SetCompletionCallback(FadeOutAfterAWhile);
    }

    /// <summary>
    /// Runs when the fade-in ends, whatever the flag says. After a single hit the bar is gone in
    /// about 1.8 s: 0.15 in, 1.5 waiting, 0.15 out.
    /// </summary>
    private void FadeOutAfterAWhile(bool completed) => alphaGroup.LTAlphaTo(0f, fadeDuration).SetDelay(displayDuration);
}
