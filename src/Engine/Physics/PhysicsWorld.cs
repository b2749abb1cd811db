using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Engine.Physics;

/// <summary>
/// The colliders and bodies of one run. Ask about them through <see cref="Cast"/> and <see cref="Overlap"/>.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Colliders that are at most this far apart are in contact.</summary>
    public const float ContactOffset = 0.01f;

    private readonly List<Collider> _stale = [];
    private readonly List<Piece> _near = [];

    internal PhysicsWorld() => Contacts = new ContactTracker(this);

    public static PhysicsWorld Current => GameLoop.Current.Physics;

    public LayerMatrix Layers { get; } = new();

    /// <summary>Acts on dynamic bodies only.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal PieceGrid Grid { get; } = new();

    internal List<Body> Bodies { get; } = [];

    internal ContactTracker Contacts { get; }

    /// <summary>Moves are caught up with at the next query, so that many of them cost no more than one.</summary>
    internal void RefreshLater(Collider collider) => _stale.Add(collider);

    internal PieceGrid SyncedGrid()
    {
        if (_stale.Count > 0)
            RefreshStale();
        return Grid;
    }

    /// <summary>The pieces that may reach into a box; valid until the next call.</summary>
    internal ReadOnlySpan<Piece> PiecesNear(in Aabb box)
    {
        SyncedGrid().Collect(box, _near);
        return CollectionsMarshal.AsSpan(_near);
    }

    /// <summary>
    /// Moves the dynamic bodies and gives the frame's notices. While time stands still, nothing happens.
    /// </summary>
    internal void Step(float seconds)
    {
        SyncedGrid();
        if (seconds <= 0f)
            return;

        foreach (var body in Bodies)
        {
            if (body.Type == BodyType.Dynamic)
                body.Fall(this, seconds);
        }

        Contacts.Step();
    }

    private void RefreshStale()
    {
        foreach (var collider in CollectionsMarshal.AsSpan(_stale))
        {
            if (collider.IsInWorld)
                collider.Refresh();
        }

        _stale.Clear();
    }
}
