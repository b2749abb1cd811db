using System.Runtime.InteropServices;

namespace Engine.Scenes;

public sealed partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Copy the span before a loop that adds, removes or reorders children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The place among the parent's children; setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
            Parent.TellOfChildren();
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The descendant at a path of names such as "Body/Head", active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this the last child of the parent, or with null a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject.Path} cannot become a child of itself.");

        if (keepWorldPlacement)
            PlaceRelativeTo(parent);

        var scene = Root.SceneObject.RootScene;
        Unlink();
        Parent = parent;
        if (parent is null)
            SceneObject.SetRootScene(scene);
        else
            (parent._children ??= []).Add(this);

        MarkStale();
        foreach (var component in SceneObject.Components)
            component.OnParentChanged(keepWorldPlacement);
        parent?.TellOfChildren();
        Activation.Refresh(SceneObject);
    }

    /// <summary>Makes room for this many children at once, for a transform that is about to receive them.</summary>
    internal void ExpectChildren(int count)
    {
        if (count == 0)
            return;
        _children ??= new List<Transform>(count);
        if (_children.Capacity < count)
            _children.Capacity = count;
    }

    internal void Unlink()
    {
        Parent?._children!.Remove(this);
        Parent?.TellOfChildren();
        Parent = null;
        SceneObject.SetRootScene(null);
    }

    private void TellOfChildren()
    {
        foreach (var component in SceneObject.Components)
            component.OnChildrenChanged();
    }

    private void PlaceRelativeTo(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        _localPosition = parent?.InverseTransformPoint(position) ?? position;
        _localRotation = parent is null ? rotation : (parent.Rotation.Inverse * rotation).Mirrored(parent.Scale);
        _localScale = parent is null ? scale : Unscale(scale, parent.Scale);
    }
}
