namespace Engine.Scenes;

/// <summary>A per-frame hook, and where a behaviour notes its place in that hook's list.</summary>
internal interface IHook
{
    static abstract int GetSlot(Behaviour behaviour);

    static abstract void SetSlot(Behaviour behaviour, int slot);

    static abstract void Call(Behaviour behaviour);
}

/// <summary>
/// The behaviours that get a per-frame hook, by execution order and then in the order they joined. Leaving makes a
/// hole and joining waits for the next run, so both are safe and cheap in the middle of one.
/// </summary>
internal sealed class HookList<THook>
    where THook : struct, IHook
{
    private readonly List<Behaviour?> _members = [];
    private bool _hasChanged;

    public void SetListed(Behaviour behaviour, bool listed)
    {
        var slot = THook.GetSlot(behaviour);
        if (listed == (slot != Behaviour.Unlisted))
            return;

        _hasChanged = true;
        THook.SetSlot(behaviour, listed ? _members.Count : Behaviour.Unlisted);
        if (listed)
            _members.Add(behaviour);
        else
            _members[slot] = null;
    }

    public void Run()
    {
        if (_hasChanged)
            Tidy();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is not { } behaviour)
                continue;

            try
            {
                THook.Call(behaviour);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, behaviour);
            }
        }
    }

    private void Tidy()
    {
        _hasChanged = false;
        _members.RemoveAll(static member => member is null);
        Activation.SortByOrder<Behaviour>(_members!);
        for (var i = 0; i < _members.Count; i++)
            THook.SetSlot(_members[i]!, i);
    }
}
