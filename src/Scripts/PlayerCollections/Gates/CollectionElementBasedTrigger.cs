using Engine.Physics;

/// <summary>
/// Tells the room, each time the player walks in, whether they carry what the action beside it asks for. Nothing
/// is taken from them.
/// </summary>
public sealed class CollectionElementBasedTrigger : Behaviour
{
    private CollectionElementBasedAction? _collectionElementAction;
    private Dictionary<bool, Action> _triggerEvents = [];

    [Authored] public Callback ElementSuccessed { get; private set; } = new();

    [Authored] public Callback ElementFailed { get; private set; } = new();

    protected override void OnCreate()
    {
        _collectionElementAction = GetComponent<CollectionElementBasedAction>();
        _triggerEvents = new() { [true] = ElementSuccessed.Invoke, [false] = ElementFailed.Invoke };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        var isMatch = _collectionElementAction.Exists() && _collectionElementAction.IsRequirementsMatch();
        _triggerEvents[isMatch]();
    }
}
