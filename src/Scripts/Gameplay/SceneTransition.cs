/// <summary>
/// Holds a loaded scene back until the screen has had time to fade. The new scene starts at normal speed.
/// </summary>
public static class SceneTransition
{
    /// <summary>The steps of loading a scene in place of all others.</summary>
    public static IEnumerator<Wait> Replace(string sceneName, float minimumTime) =>
        Activate(SceneLoader.Load(sceneName), minimumTime);

    /// <param name="minimumTime">In unscaled seconds.</param>
    public static IEnumerator<Wait> Activate(SceneOperation loading, float minimumTime, Action? beforehand = null)
    {
        loading.AllowActivation = false;
        loading.ExpectedHold = minimumTime;
        var startTime = Time.UnscaledNow;
        while (loading.Progress < SceneOperation.ReadyProgress || Time.UnscaledNow - startTime < minimumTime)
            yield return Wait.NextFrame;

        beforehand?.Invoke();
        loading.AllowActivation = true;
        Time.Scale = 1f;
    }
}
