/*
 * Filters the enter, stay and exit notices of the trigger on the same object and raises a matching
 * event for colliders that pass. Layers, a tag, both or neither can be required, either authored
 * or set through SetConstraintData. The same filter answers IsTriggerTouchedToTargetObject, which
 * asks about present contacts instead of waiting for a notice.
 */
using Engine.Physics;

/// <summary>Passes on the notices of the trigger on its object, for the colliders that match its constraint.</summary>
public sealed class TriggerCallback : Behaviour
{
    private const int MostContacts = 64;

    [Authored] private TriggerHandlingConstraint triggerHandlingConstraint;
    [Authored] private LayerMask interactionLayers;
    [Authored] private string targetTag = "";

    private Collider[]? _contacts;

    public event Action<Collider>? TriggerEnterCallback;

    public event Action<Collider>? TriggerStayCallback;

    public event Action<Collider>? TriggerExitCallback;

    /// <summary>
    /// Replaces all three settings together; later notices and contact queries use the new ones.
    /// </summary>
    public void SetConstraintData(TriggerHandlingConstraint constraint, LayerMask layers, string tag) =>
        (triggerHandlingConstraint, interactionLayers, targetTag) = (constraint, layers, tag);

    public bool IsTriggerTouchedToTargetObject()
    {
        // The buffer is made at the first query and reused, so repeated queries allocate no new
        // array; only the filled part is searched, at most 64 contacts.
        _contacts ??= new Collider[MostContacts];
        foreach (var other in _contacts.AsSpan(0, RequireComponent<Collider>().GetContacts(_contacts)))
        {
            if (Matches(other))
                return true;
        }

        return false;
    }

    protected override void OnTriggerEnter(Collider other) => Forward(TriggerEnterCallback, other);

    protected override void OnTriggerStay(Collider other) => Forward(TriggerStayCallback, other);

    protected override void OnTriggerExit(Collider other) => Forward(TriggerExitCallback, other);

    private void Forward(Action<Collider>? callback, Collider other)
    {
        if (callback is not null && Matches(other))
            callback(other);
    }

    /// <summary>
    /// A constraint value outside the four named ones matches nothing.
    /// </summary>
    private bool Matches(Collider other) => triggerHandlingConstraint switch
    {
        TriggerHandlingConstraint.None => true,
        TriggerHandlingConstraint.UseOnlyLayers => IsOnLayers(other),
        TriggerHandlingConstraint.UseOnlyTag => other.HasTag(targetTag),
        TriggerHandlingConstraint.UseLayersAndTag => IsOnLayers(other) && other.HasTag(targetTag),
        _ => false,
    };

    private bool IsOnLayers(Collider other) => interactionLayers.Contains(other.SceneObject.Layer);
}
