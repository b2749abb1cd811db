namespace Engine.Physics;

/// <summary>Two colliders that touch, and what each of them has been told about it.</summary>
internal sealed class Contact
{
    private Collider _first = null!;
    private Collider _second = null!;
    private bool _firstKnows;
    private bool _secondKnows;

    /// <summary>False for a dynamic body against something solid.</summary>
    public bool IsTrigger { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>The last step in which the two were found touching.</summary>
    public int LastSeen { get; set; }

    public void Begin(Collider first, Collider second, bool isTrigger)
    {
        (_first, _second, IsTrigger, HasEnded) = (first, second, isTrigger, false);
        first.Contacts.Add(this);
        second.Contacts.Add(this);
    }

    public void End()
    {
        HasEnded = true;
        _first.Contacts.Remove(this);
        _second.Contacts.Remove(this);
    }

    /// <summary>Lets go of the colliders, so that a spare contact keeps no unloaded room alive.</summary>
    public void Clear() => (_first, _second) = (null!, null!);

    public Collider Opposite(Collider own) => own == _first ? _second : _first;

    /// <summary>Gives enter or stay to both sides, unless a handler of the first ends the contact.</summary>
    public void TellTouching()
    {
        TellTouching(_first, _second, ref _firstKnows);
        TellTouching(_second, _first, ref _secondKnows);
    }

    /// <summary>Gives exit to the sides that have had enter.</summary>
    public void TellEnded()
    {
        TellEnded(_first, _second, ref _firstKnows);
        TellEnded(_second, _first, ref _secondKnows);
    }

    private void TellTouching(Collider own, Collider other, ref bool knows)
    {
        if (HasEnded)
            return;

        var phase = knows ? ContactPhase.Stay : ContactPhase.Enter;
        knows = true;
        Tell(own, other, phase);
    }

    private void TellEnded(Collider own, Collider other, ref bool knows)
    {
        if (!knows)
            return;

        knows = false;
        Tell(own, other, ContactPhase.Exit);
    }

    private void Tell(Collider own, Collider other, ContactPhase phase)
    {
        var body = own.Body;
        Tell(own.SceneObject, other, phase);
        if (body is not null && body.SceneObject != own.SceneObject)
            Tell(body.SceneObject, other, phase);
    }

    private void Tell(SceneObject target, Collider other, ContactPhase phase)
    {
        // Exit also reaches an object that has just been deactivated: it may have something to undo.
        for (var i = 0; i < target.Components.Length && (target.IsActiveInHierarchy || phase == ContactPhase.Exit); i++)
        {
            if (target.Components[i] is Behaviour { IsCreated: true, IsDestroyed: false } behaviour
                && (!behaviour.IsDoomed || phase == ContactPhase.Exit))
            {
                behaviour.NotifyContact(phase, IsTrigger, other);
            }
        }
    }
}
