/*
 * Drives one meter in two modes from the events of the parent's PlayerOxygen. While there is air,
 * each change redraws the meter in whole units; when it runs out, a routine turns the same meter
 * into a repeating countdown. The next change of oxygen stops that routine, so the modes do not
 * overwrite each other. The start and end of usage fade the bar, with the renderers switched on
 * before the fade in and off after the fade out.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>Shows a diver the air that is left and, once it is gone, the time until the next hurt.</summary>
public sealed class PlayerOxygenBar : Behaviour
{
    [Authored] private float fadeInDuration = 0.15f;
    [Authored] private float fadeOutDuration = 0.25f;
    [Authored] private SpriteRenderer background = null!;
    [Authored] private SpriteRenderer fill = null!;
    [Authored] private Color oxygenColor = Color.Blue;
    [Authored] private Color damageColor = Color.Red;

    private Routine? damageRoutine;
    private SpriteSlider oxygenMeter = null!;
    private SpriteAlphaGroup alphaGroup = null!;
    private PlayerOxygen? playerOxygen;
    private PlayerHealth? playerHealth;

    protected override void OnCreate()
    {
        oxygenMeter = RequireComponent<SpriteSlider>();
        alphaGroup = RequireComponent<SpriteAlphaGroup>();
        playerOxygen = GetComponentInParent<PlayerOxygen>();
        playerHealth = GetComponentInParent<PlayerHealth>();
        alphaGroup.Alpha = 0f;
        SetVisible(false);
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerDiedEvent>(_ => alphaGroup.LTAlphaTo(0f, fadeOutDuration));
        playerOxygen?.OxygenUsageStarted += Show;
        playerOxygen?.CurrentOxygenChanged += ShowOxygen;
        playerOxygen?.OxygenIsOver += StartCountdown;
        playerOxygen?.OxygenUsageEnded += Hide;
    }

    protected override void OnDisable()
    {
        playerOxygen?.OxygenUsageStarted -= Show;
        playerOxygen?.CurrentOxygenChanged -= ShowOxygen;
        playerOxygen?.OxygenIsOver -= StartCountdown;
        playerOxygen?.OxygenUsageEnded -= Hide;
    }

    private void Show()
    {
        SetVisible(true);
        // The meter may still have the colour and range of a countdown, and the start of usage
        // need not change the oxygen, so it is redrawn here.
        ShowOxygen();
        alphaGroup.LTAlphaTo(1f, fadeInDuration);
    }

    private void Hide() => alphaGroup.LTAlphaTo(0f, fadeOutDuration).SetCompletionCallback(isDone =>
    {
        // The player may have dived again during the fade, and then the renderers must stay on.
        if (isDone && playerOxygen is { IsInUse: false })
            SetVisible(false);
    });

    private void ShowOxygen()
    {
        // A countdown left running would write over the oxygen value on its next frame.
        StopRoutine(damageRoutine);
        SetUpMeter(oxygenColor, playerOxygen?.MaxOxygen ?? 0, wholeNumber: true);
        oxygenMeter.Value = playerOxygen?.CurrentOxygen ?? 0;
    }

    private void StartCountdown(PlayerOxygenData data)
    {
        // PlayerOxygen raises CurrentOxygenChanged before OxygenIsOver, so ShowOxygen has already
        // run and does not stop this new routine.
        if (playerHealth is not null)
            damageRoutine = StartRoutine(CountDown(playerHealth, data.PreSelfDamageInterval));
    }

    private IEnumerator<Wait> CountDown(PlayerHealth health, float interval)
    {
        SetUpMeter(damageColor, interval, wholeNumber: false);
        for (var elapsed = 0f; health.CurrentHealth > 0;)
        {
            // The remainder wraps the time and keeps the surplus. With an interval of 2, an
            // elapsed 1.9 and a frame of 0.2 give 0.1, so the meter jumps back to 1.9.
            // PlayerUnderwaterSelfDamage uses the same interval for its hurts.
            elapsed = (elapsed + Time.Delta) % interval;
            oxygenMeter.Value = interval - elapsed;
            yield return Wait.NextFrame;
        }
    }

    private void SetUpMeter(Color color, float maxValue, bool wholeNumber)
    {
        // Each renderer keeps its present alpha, so the alpha of the authored colours has no
        // effect.
        background.Color = color.WithAlpha(background.Color.A);
        fill.Color = color.WithAlpha(fill.Color.A);
        (oxygenMeter.WholeNumber, oxygenMeter.MaxValue) = (wholeNumber, maxValue);
    }

    private void SetVisible(bool visible) => background.Enabled = fill.Enabled = visible;
}
