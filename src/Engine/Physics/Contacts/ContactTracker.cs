/*
 * Each step gathers the colliders of every body, looks up nearby pieces and stamps each touching
 * pair's contact with the step number. Contacts left with an older stamp end, and their exits wait
 * in a queue that is emptied before any enter or stay and again after each contact's notices.
 * Ended contacts stay listed until the step closes, then go to a stack for reuse.
 */
namespace Engine.Physics;

/// <summary>
/// Finds out once a frame what touches what, and gives the notices: all exits, then enters and stays.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    private readonly List<Contact> _contacts = [];
    private readonly Stack<Contact> _spare = [];
    private readonly Queue<Contact> _untoldExits = [];
    private readonly List<Collider> _colliders = [];
    private int _step;

    /// <summary>While set, exits wait, so that no behaviour gets one ahead of the enter that is going round.</summary>
    private bool _isTelling;

    public void Step()
    {
        _step++;
        foreach (var body in world.Bodies)
        {
            body.CollectColliders(_colliders);
            foreach (var collider in _colliders)
                FindContacts(body, collider);
            _colliders.Clear();
        }

        foreach (var contact in _contacts)
        {
            if (!contact.HasEnded && contact.LastSeen != _step)
                End(contact);
        }

        TellExits();
        // Handlers may end contacts here, but that only marks and queues them, so the list is not
        // changed while it is walked.
        foreach (var contact in _contacts)
        {
            _isTelling = true;
            contact.TellTouching();
            _isTelling = false;
            TellExits();
        }

        RecycleEnded();
    }

    /// <summary>Ends a collider's contacts and gives their exits at once.</summary>
    public void EndAllOf(Collider collider)
    {
        // Ending a contact takes it off the collider's own list, so the loop runs until that is
        // empty.
        while (collider.Contacts is [var contact, ..])
            End(contact);
        TellExits();
    }

    private void FindContacts(Body body, Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            var shape = piece.InWorld;
            foreach (var candidate in world.PiecesNear(piece.Bounds.Grown(PhysicsWorld.ContactOffset)))
            {
                var other = candidate.Owner;
                var isTrigger = collider.IsTrigger || other.IsTrigger;
                var givesNotices = isTrigger || body.Type == BodyType.Dynamic;
                if (other == collider || !givesNotices || !world.Layers.Meet(collider, other))
                    continue;

                var contact = collider.FindContact(other);
                // The stamp shows that another piece, or the other collider's body, has already
                // found this pair in this step.
                if (contact?.LastSeen == _step || other.Body == body)
                    continue;
                if (candidate.Touches(shape, PhysicsWorld.ContactOffset))
                    Keep(contact, collider, other, isTrigger);
            }
        }
    }

    private void Keep(Contact? contact, Collider collider, Collider other, bool isTrigger)
    {
        // Also true without a contact, as null differs from both values. A pair that turns from
        // solid to trigger gets an exit, then a new enter.
        if (contact?.IsTrigger != isTrigger)
        {
            if (contact is not null)
                End(contact);
            contact = _spare.TryPop(out var spare) ? spare : new Contact();
            contact.Begin(collider, other, isTrigger);
            _contacts.Add(contact);
        }

        contact.LastSeen = _step;
    }

    private void End(Contact contact)
    {
        contact.End();
        _untoldExits.Enqueue(contact);
    }

    private void TellExits()
    {
        // When a handler ends further contacts, the call returns here and the loop already
        // running, or the next call in Step, tells them.
        if (_isTelling)
            return;

        _isTelling = true;
        while (_untoldExits.TryDequeue(out var contact))
            contact.TellEnded();
        _isTelling = false;
    }

    private void RecycleEnded()
    {
        foreach (var contact in _contacts)
        {
            if (!contact.HasEnded)
                continue;

            // Its exits have been told by now, so both sides count as untold and reuse starts with
            // an enter.
            contact.Clear();
            _spare.Push(contact);
        }

        _contacts.RemoveAll(static contact => contact.HasEnded);
    }
}
