namespace Orvex;

/// <summary>Asks about, and undoes, the keeping of an object across scene loads.</summary>
public static class SceneObjectUtility
{
    public static bool IsMarkedAsKeepAlive(this SceneObject? target) =>
        target.Exists() && target.Scene == SceneLoader.PersistentScene;

    /// <summary>
    /// Moves a kept object into the active scene, so that it unloads with it. False if it was not kept.
    /// </summary>
    public static bool RevertKeepAlive(this SceneObject? target)
    {
        if (!target.IsMarkedAsKeepAlive())
            return false;

        target!.MoveToScene(SceneLoader.ActiveScene);
        return true;
    }
}
