/// <summary>
/// Switches things of the room on or off as it starts, by whether the player carries what the action beside it
/// asks for. It does not look again during the visit.
/// </summary>
public sealed class CollectionElementRelatedToggle : Behaviour
{
    [Authored] private CollectionElementTargetAction[] _targetActions = [];

    private CollectionElementBasedAction? _collectionElementAction;

    protected override void OnCreate() => _collectionElementAction = GetComponent<CollectionElementBasedAction>();

    protected override void OnStart()
    {
        var isMatch = _collectionElementAction.Exists() && _collectionElementAction.IsRequirementsMatch();
        foreach (var target in _targetActions)
            target.Raise(isMatch);
    }

    /// <summary>What to do with the things behind one event when the player carries what is asked.</summary>
    public sealed class CollectionElementTargetAction
    {
        [Authored] private TargetState _targetState;
        [Authored] private ActivationEvent _action = new();

        public enum TargetState
        {
            Activate = 0,
            Deactivate = 1,
        }

        /// <summary>What is switched on for a match is switched off without one, and the other way round.</summary>
        public void Raise(bool isMatch) => _action.Invoke(isMatch == (_targetState == TargetState.Activate));
    }
}
