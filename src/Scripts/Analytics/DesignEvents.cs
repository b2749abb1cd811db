using Engine.Hosting;

/// <summary>
/// The analytics service as the game sees it: once started, it passes design events to the host's sink. A run
/// without a sink sends nowhere.
/// </summary>
public static class DesignEvents
{
    public static bool IsInitialized { get; private set; }

    public static void Initialize() => IsInitialized = true;

    public static void NewDesignEvent(string id) => Send(id, null);

    public static void NewDesignEvent(string id, float value) => Send(id, value);

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    public static void Reset() => IsInitialized = false;

    private static void Send(string id, float? value)
    {
        if (IsInitialized)
            Application.DesignEvents?.Send(id, value);
    }
}
