/// <summary>Sits on the player, and stops all collecting while they pass from one room to the next.</summary>
public sealed class PlayerCollectingSettings : Behaviour
{
    public bool AllowCollecting { get; set; }

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        this.Listen<PlayerLeftTheRoomEvent>(_ => AllowCollecting = false);
        this.Listen<SceneUnloadCompleted>(_ => AllowCollecting = true);
    }

    protected override void OnDisable() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene current) => AllowCollecting |= previous.Name.Length == 0;
}
