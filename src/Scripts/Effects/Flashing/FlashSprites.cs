/*
 * Builds blinking routines that the caller has to run. The duration variants first turn a time
 * into a whole number of flashes, and the colour variants all end in BlinkColor. That and the
 * alpha variant hand Blink a way to show each phase and a last step, and Blink alone keeps the
 * time. The last step runs only if the routine is left to reach its end.
 */
using Engine.Rendering;

/// <summary>Routines that blink sprites. One flash is an "on" and an "off" phase, each as long as the rate.</summary>
public static class FlashSprites
{
    public static IEnumerator<Wait> FlashSpritesColorByCount(
        SpriteRenderer[] targetSprites, int flashCount, float flashRate, Color targetColor,
        bool disableOnInactiveState) =>
        BlinkColor(targetSprites, flashCount, flashRate, targetColor, disableOnInactiveState, callback: null);

    public static IEnumerator<Wait> FlashSpriteColorByCount(
        SpriteRenderer targetSprite, int flashCount, float flashRate, Color targetColor, bool disableOnInactiveState) =>
        FlashSpritesColorByCount([targetSprite], flashCount, flashRate, targetColor, disableOnInactiveState);

    public static IEnumerator<Wait> FlashSpritesColorByDuration(
        SpriteRenderer[] targetSprites, float duration, float flashRate, Color targetColor, bool disableOnInactiveState,
        bool useSafeDuration)
    {
        var count = CountWithin(duration, flashRate, useSafeDuration);
        return FlashSpritesColorByCount(targetSprites, count, flashRate, targetColor, disableOnInactiveState);
    }

    public static IEnumerator<Wait> FlashSpriteColorByDuration(
        SpriteRenderer targetSprite, float duration, float flashRate, Color targetColor, bool disableOnInactiveState,
        Action callback, bool useSafeDuration)
    {
        var count = CountWithin(duration, flashRate, useSafeDuration);
        return BlinkColor([targetSprite], count, flashRate, targetColor, disableOnInactiveState, callback);
    }

    /// <summary>
    /// The resting tint is read at the call, not at the first step of the routine, so call it while
    /// the sprite has its normal colour. The last phase is an "off" one, which already restores
    /// that tint before the callback runs.
    /// </summary>
    public static IEnumerator<Wait> FlashSpriteAlphaByDuration(
        SpriteRenderer targetSprite, float duration, float flashRate, float targetAlpha, Action callback,
        bool useSafeDuration)
    {
        var tint = targetSprite.Color;
        return Blink(CountWithin(duration, flashRate, useSafeDuration), flashRate, Show, callback);

        void Show(bool isOn) => targetSprite.Color = isOn ? tint.WithAlpha(targetAlpha) : tint;
    }

    /// <summary>
    /// Counts the whole flashes that fit, each taking two rates. At a rate of 0.25, a duration of 1
    /// holds 2 flashes; the safe variant first sets one rate aside, and 0.75 / 0.5 is cut to 1. A
    /// rate of 0 or less gives no flashes, though the finishing step still runs.
    /// </summary>
    private static int CountWithin(float duration, float flashRate, bool useSafeDuration) =>
        flashRate > 0f ? Scalar.FloorToInt((duration - (useSafeDuration ? flashRate : 0f)) / (2f * flashRate)) : 0;

    private static IEnumerator<Wait> BlinkColor(
        SpriteRenderer[] sprites, int count, float rate, Color color, bool hideWhenOff, Action? callback)
    {
        return Blink(count, rate, isOn => Paint(isOn ? color : Color.White, isOn), Finish);

        // The last "off" phase may have left the sprites disabled, so they are shown again before
        // the callback. They end up white, whatever colour they had before.
        void Finish()
        {
            Paint(Color.White, isShown: true);
            callback?.Invoke();
        }

        void Paint(Color tint, bool isShown)
        {
            foreach (var sprite in sprites)
            {
                sprite.Color = tint;
                if (hideWhenOff)
                    sprite.Enabled = isShown;
            }
        }
    }

    private static IEnumerator<Wait> Blink(int count, float rate, Action<bool> show, Action finish)
    {
        // What one phase overruns is taken off the next, so the whole keeps its length at any frame rate.
        var elapsed = rate;
        for (var phase = 0; phase < 2 * count; phase++)
        {
            show(phase % 2 == 0);
            // Elapsed begins at one rate, so the first phase starts from 0. With a rate of 0.1 and
            // frames of 0.03, the first phase ends at 0.12 after four frames and the next starts
            // at 0.02, needing three. After a very long frame a phase can pass without any wait.
            elapsed -= rate;
            while (elapsed < rate)
            {
                elapsed += Time.Delta;
                yield return Wait.NextFrame;
            }
        }

        finish();
    }
}
