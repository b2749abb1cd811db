/// <summary>Lets the room save on entry only when the player comes in from one particular room.</summary>
public sealed class CursedPlaceEscapeAutoSaving : Behaviour
{
    [Authored, SceneName] private string _previousSceneName = "";

    private bool _useAutoSave;

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        this.WhenDisabled(static listener => SceneLoader.ActiveSceneChanged -= listener, OnActiveSceneChanged);
    }

    protected override void OnStart() => GetComponent<AutoSavingOnRoomEnter>()?.AddInteractCondition(() => _useAutoSave);

    private void OnActiveSceneChanged(Scene previous, Scene next) =>
        _useAutoSave = _previousSceneName != "" && previous.Name == _previousSceneName && next == SceneObject.Scene;
}
