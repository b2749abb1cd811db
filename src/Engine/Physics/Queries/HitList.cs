namespace Engine.Physics;

/// <summary>Keeps the nearest hits of a cast in the caller's buffer: one for each collider, nearest first.</summary>
internal ref struct HitList(Span<CastHit> buffer, float distance)
{
    private readonly Span<CastHit> _buffer = buffer;

    public int Count { readonly get; private set; }

    /// <summary>The distance beyond which a hit can no longer make the list.</summary>
    public float Reach { readonly get; private set; } = buffer.IsEmpty ? -1f : distance;

    public void Add(in CastHit hit)
    {
        var slot = 0;
        while (slot < Count && !ReferenceEquals(_buffer[slot].Collider, hit.Collider))
            slot++;
        slot = Math.Min(slot, _buffer.Length - 1);

        if (slot == Count)
            Count++;
        else if (_buffer[slot].Distance <= hit.Distance)
            return;

        for (; slot > 0 && _buffer[slot - 1].Distance > hit.Distance; slot--)
            _buffer[slot] = _buffer[slot - 1];
        _buffer[slot] = hit;

        if (Count == _buffer.Length)
            Reach = _buffer[^1].Distance;
    }
}
