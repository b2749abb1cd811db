/// <summary>The steps of a straight fade, shared by the menu's music and the game's.</summary>
public static class VolumeFade
{
    public static IEnumerator<Wait> Run(Action<float> setVolume, float from, float to, float duration, bool isUnscaled)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
            setVolume(Scalar.Lerp(from, to, MathF.Min(elapsed / duration, 1f)));
            yield return Wait.NextFrame;
        }

        setVolume(to);
    }
}
