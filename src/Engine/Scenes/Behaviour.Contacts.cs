using Engine.Physics;

namespace Engine.Scenes;

// These notices come for the colliders on the behaviour's own object and, if that has a body, for all the body's
// colliders. They also come while the behaviour is disabled.
public abstract partial class Behaviour
{
    internal void NotifyContact(ContactPhase phase, bool isTrigger, Collider other)
    {
        EnsureStarted();
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter when isTrigger:
                    OnTriggerEnter(other);
                    break;
                case ContactPhase.Stay when isTrigger:
                    OnTriggerStay(other);
                    break;
                case ContactPhase.Exit when isTrigger:
                    OnTriggerExit(other);
                    break;
                case ContactPhase.Enter:
                    OnContact(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called in every later frame of the overlap in which time runs.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The two have parted, or one of them was just disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>A dynamic body and a solid collider have begun to touch.</summary>
    protected virtual void OnContact(Collider other)
    {
    }
}
