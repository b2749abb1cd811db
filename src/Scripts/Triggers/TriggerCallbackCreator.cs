/*
 * Holds the authored shape, place and filter of a trigger and builds the real object from them on
 * request. GetTriggerCallback checks the sizes, creates the object once and returns the same
 * callback afterwards, so callers can subscribe to its events. In the editor, validation keeps the
 * two ways of giving the position in step, and the gizmo draws the shape where the trigger would
 * be created.
 */
using Engine.Physics;
using Engine.Rendering;

/// <summary>Describes a trigger, and makes it as an object of its own when it is first asked for.</summary>
public sealed class TriggerCallbackCreator : Behaviour
{
    [Authored] private TriggerHandlingConstraint triggerHandlingConstraint;
    [Authored] private LayerMask interactionLayers;
    [Authored] private string targetTag = "";
    [Authored] private TriggerShape triggerShape;
    [Authored] private GizmoPositioning gizmoPositioning;
    [Authored] private Vector2 offset;
    [Authored] private Vector2 absolutePosition;
    [Authored] private Vector2 size = new(5f, 3f);
    [Authored] private float radius = 5f;
    [Authored] private ParentTo parentTo;

    private TriggerCallback? _triggerCallback;

    public enum TriggerShape
    {
        Rectangle = 0,
        Circle = 1,
    }

    public enum GizmoPositioning
    {
        Local = 0,
        World = 1,
    }

    public enum ParentTo
    {
        None = 0,
        ObjectsParent = 1,
        ObjectItself = 2,
    }

    private Vector3 TriggerPosition =>
        gizmoPositioning == GizmoPositioning.World ? absolutePosition : Transform.Position + offset;

    /// <summary>
    /// Only the measure of the chosen shape is checked, so a circle may have a zero size and a
    /// rectangle a zero radius.
    /// </summary>
    public bool IsSizesValidForTriggerCreation() =>
        triggerShape == TriggerShape.Circle ? radius > 0f : size is { X: > 0f, Y: > 0f };

    /// <summary>
    /// Null means the sizes were invalid; it is not remembered as a result, so a later call tries
    /// again.
    /// </summary>
    public TriggerCallback? GetTriggerCallback() =>
        _triggerCallback ??= IsSizesValidForTriggerCreation() ? CreateTrigger() : null;

    protected override void OnValidate()
    {
        // The unused value is derived from the one in use: at (10, 2), an absolute position of
        // (13, 2) gives an offset of (3, 0), and switching to Local then keeps the place.
        if (gizmoPositioning == GizmoPositioning.World)
            offset = absolutePosition - Transform.Position.XY;
        else
            absolutePosition = Transform.Position + offset;
    }

    protected override void OnDrawGizmosSelected()
    {
        if (triggerShape == TriggerShape.Circle)
            Gizmos.DrawWireCircle(TriggerPosition, radius);
        else
            Gizmos.DrawWireBox(TriggerPosition, size);
    }

    private TriggerCallback CreateTrigger()
    {
        var trigger = new SceneObject($"ActivatableTrigger_{Name}");
        trigger.Transform.Position = TriggerPosition;

        // While rooms change, the active scene is still the one that is about to be unloaded.
        trigger.MoveToScene(SceneObject.Scene);
        // With ObjectsParent, the trigger becomes a sibling of this object rather than its child.
        if (parentTo != ParentTo.None)
            trigger.Transform.SetParent(parentTo == ParentTo.ObjectItself ? Transform : Transform.Parent);

        if (triggerShape == TriggerShape.Circle)
            trigger.AddComponent<CircleCollider>(circle => (circle.IsTrigger, circle.Radius) = (true, radius));
        else
            trigger.AddComponent<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, size));
        // The filter is handed over to the callback, which applies it to each notice; changing the
        // fields here afterwards does not alter a trigger already made.
        return trigger.AddComponent<TriggerCallback>(
            callback => callback.SetConstraintData(triggerHandlingConstraint, interactionLayers, targetTag));
    }
}
