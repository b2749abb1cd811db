/// <summary>
/// Acts when a scene other than its own has loaded, which is when the next room arrives beside this one.
/// </summary>
public abstract class OtherSceneListener : Behaviour
{
    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    protected abstract void OnOtherSceneLoaded();

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene != SceneObject.Scene)
            OnOtherSceneLoaded();
    }
}
