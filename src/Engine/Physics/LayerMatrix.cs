namespace Engine.Physics;

/// <summary>
/// Which layers give each other trigger and contact notices. All do to begin with. Queries ignore it.
/// </summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] _ignored = new LayerMask[Layer.MaxCount];

    public bool this[Layer a, Layer b]
    {
        get => !_ignored[a.Index].Contains(b);
        set
        {
            _ignored[a.Index] = value ? _ignored[a.Index] & ~(LayerMask)b : _ignored[a.Index] | b;
            _ignored[b.Index] = value ? _ignored[b.Index] & ~(LayerMask)a : _ignored[b.Index] | a;
        }
    }

    internal bool Meet(Collider a, Collider b) => this[a.SceneObject.Layer, b.SceneObject.Layer];
}
