/*
 * Takes a share of the player's experience at death, records it with its room and position, and
 * puts a pooled recovery object there while that room is the active one. OnActiveSceneChanged
 * keeps the current room up to date, and placing is tried after a drop, on a scene change and
 * after an unload. RestoreXp pays the amount back and clears the record. There is one record, so a
 * new drop replaces one that was not fetched.
 */
using Orvex.ObjectPool;

/// <summary>Leaves part of the player's experience where they died, to be fetched back.</summary>
public sealed class PlayerXpDropOnDeath : Behaviour, ISaveable, IFetchable
{
    public const int MinDroppingXpCount = 1;
    public const int XpDroppingThreshold = 1;

    [Authored] private Template? xpRecoveryTemplate;

    private PlayerAbilityController? playerAbilityController;
    private PlayerXp? playerXp;
    private PlayerDataContainer? playerDataContainer;
    private SceneObject? xpRecoveryObject;
    private Room? room;

    public PlayerDroppedXp? DroppedXp { get; private set; }

    public void RestoreXp()
    {
        if (DroppedXp is not { IsDataValid: true } drop)
            return;

        playerXp?.IncreaseXp(drop.XpAmount, affectLifetimeXp: false);
        EventMessenger.Instance.Raise(new PlayerXpRestoredEvent(drop.XpAmount));
        // Cleared so that a second call pays nothing and a later save holds no drop.
        DroppedXp = null;
    }

    public void PopulateData(SaveData saveData) => saveData.DroppedXp = DroppedXp;

    public void FetchData(SaveData saveData) =>
        DroppedXp = saveData.DroppedXp is { IsDataValid: true } drop ? drop : null;

    protected override void OnCreate()
    {
        playerAbilityController = GetComponent<PlayerAbilityController>();
        playerXp = GetComponent<PlayerXp>();
        playerDataContainer = GetComponent<Player>()?.DataContainer;
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerDiedEvent>(_ => DropXp());
        this.Listen<SceneUnloadCompleted>(_ => PlaceRecoveryObject());
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
    }

    /// <summary>
    /// The event belongs to SceneLoader and not to this component, so the handler has to be taken
    /// off by hand.
    /// </summary>
    protected override void OnDisable() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // Two scenes can be loaded at once, so the search accepts a room of the new scene only.
        // Without one, room is null.
        room = Find.AllWithTag(Tags.Room).FirstOrDefault(tagged => tagged.Scene == next)?.GetComponent<Room>();

        // While the old room is still loaded, the notice of its unloading does the placing.
        if (previous.Name.Length == 0)
            PlaceRecoveryObject();
    }

    private void DropXp()
    {
        // At least 2 experience is needed, so a drop of the minimum of 1 still leaves some.
        if (playerXp is not { XpCount: > XpDroppingThreshold }
            || playerAbilityController is not { IsAllAbilitiesPermanantlyActive: true })
            return;

        var share = playerDataContainer?.XpData.DroppedXpMultiplier ?? 0f;
        // Rounded down: half of 251 is 125. A share of 0, or no data container, still drops 1.
        var amount = Math.Max(Scalar.FloorToInt(playerXp.XpCount * share), MinDroppingXpCount);
        DroppedXp = new PlayerDroppedXp(room?.LocationName ?? "", room?.SceneName ?? "", Transform.Position, amount);
        playerXp.DecreaseXp(amount);
        PlaceRecoveryObject();
    }

    private void PlaceRecoveryObject()
    {
        // The scene name and the location must both match, or the drop waits for a later visit.
        if (DroppedXp is not { IsDataValid: true } drop || xpRecoveryTemplate is null
            || SceneLoader.ActiveScene.Name != drop.SceneName || room?.LocationName != drop.LocationName)
            return;

        var pools = ServiceLocator.GetService<PoolManager>();
        // The former object goes back first, so repeated calls move the one recovery object
        // instead of adding more.
        if (xpRecoveryObject.Exists())
            pools.ReturnObjectToPool(xpRecoveryObject);
        xpRecoveryObject = pools.GetObjectFromPool(xpRecoveryTemplate, drop.DropPosition);
    }
}
