namespace Engine.Physics;

// Contacts are as the last trigger step left them; use Overlap.With to ask about this very moment.
public abstract partial class Collider
{
    private List<Contact>? _contacts;

    internal List<Contact> Contacts => _contacts ??= [];

    /// <summary>Whether a collider on one of the layers is in contact with this one.</summary>
    public bool IsTouching(LayerMask layers)
    {
        foreach (var contact in Contacts)
        {
            if (layers.Contains(contact.Opposite(this).SceneObject.Layer))
                return true;
        }

        return false;
    }

    public bool IsTouching(Collider other) => FindContact(other) is not null;

    /// <summary>Fills the buffer with the colliders in contact with this one, and returns how many it wrote.</summary>
    public int GetContacts(Span<Collider> found)
    {
        var count = Math.Min(found.Length, Contacts.Count);
        for (var i = 0; i < count; i++)
            found[i] = Contacts[i].Opposite(this);
        return count;
    }

    internal Contact? FindContact(Collider other)
    {
        foreach (var contact in Contacts)
        {
            if (contact.Opposite(this) == other)
                return contact;
        }

        return null;
    }
}
