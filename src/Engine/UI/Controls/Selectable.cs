namespace Engine.UI;

/// <summary>A control that can hold the selection. How it looks meanwhile is up to other components.</summary>
public class Selectable : UiComponent, IPointerDownHandler, ISelectHandler
{
    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    [Authored] public NavigationMode Navigation { get; set; }
    [Authored] public Selectable? Up { get; set; }
    [Authored] public Selectable? Down { get; set; }
    [Authored] public Selectable? Left { get; set; }
    [Authored] public Selectable? Right { get; set; }

    /// <summary>Whether the control and all the groups around it are interactable.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (UiGroup.On(node) is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public bool IsSelected => Selection.Current == SceneObject;

    /// <summary>Whether the player can act on the control right now.</summary>
    public bool IsUsable => IsActiveAndEnabled && IsInteractable;

    public void Select() => Selection.Current = SceneObject;

    /// <summary>
    /// How good a next stop another control is in a direction: the nearer and the more in line, the higher. It is 0 or
    /// less for one that does not lie that way.
    /// </summary>
    public float Closeness(Selectable other, Vector2 direction)
    {
        var way = other.UiRect.WorldCenter - UiRect.WorldEdgeTowards(direction);
        var ahead = Vector2.Dot(direction, way);
        return ahead > 0f ? ahead / way.LengthSquared : 0f;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && Navigation != NavigationMode.None)
            Select();
    }

    // Being a handler is what lets a press on the selected control leave it selected.
    void ISelectHandler.OnSelect()
    {
    }

    /// <summary>Answers a push in one of the four directions.</summary>
    internal virtual void Move(Vector2 direction)
    {
        if (Navigation == NavigationMode.None)
            return;

        var named = direction.X > 0f ? Right : direction.X < 0f ? Left : direction.Y > 0f ? Up : Down;
        if (named is { IsUsable: true })
            named.Select();
        else if (Navigation == NavigationMode.Automatic)
            FindNearest(direction)?.Select();
    }

    private Selectable? FindNearest(Vector2 direction)
    {
        var page = GetComponentInParent<PointerGate>()?.Transform ?? Canvas.RootOf(this)?.Transform ?? Transform.Root;
        (Selectable? Control, float Closeness) best = default;
        Search(page);
        return best.Control;

        void Search(Transform node)
        {
            if (!node.SceneObject.IsActive || (UiGroup.On(node) is { Alpha: 0f } && !Transform.IsWithin(node)))
                return;

            if (node.GetComponent<Selectable>() is { IsUsable: true, Navigation: not NavigationMode.None } other
                && other != this && Closeness(other, direction) is var closeness && closeness > best.Closeness)
                best = (other, closeness);

            foreach (var child in node.Children)
                Search(child);
        }
    }
}
