namespace Engine.Assets;

/// <summary>A scene object still to be built.</summary>
internal sealed class ObjectPlan(SourceLine line) : Plan(line)
{
    public string Name { get; set; } = "Object";
    public List<ComponentPlan> Components { get; } = [];
    public List<ObjectPlan> Children { get; } = [];

    /// <summary>The ids inside it, if it is the root of a template.</summary>
    public IdScope? Scope { get; set; }

    /// <summary>The object and everything below it, parents first.</summary>
    public IEnumerable<ObjectPlan> Tree()
    {
        var pending = new Stack<ObjectPlan>([this]);
        while (pending.TryPop(out var plan))
        {
            yield return plan;
            for (var i = plan.Children.Count - 1; i >= 0; i--)
                pending.Push(plan.Children[i]);
        }
    }

    /// <summary>How many objects <see cref="Tree"/> gives.</summary>
    public int CountTree()
    {
        var count = 1;
        foreach (var child in Children)
            count += child.CountTree();
        return count;
    }

    public void Remove(Plan part)
    {
        Components.RemoveAll(component => component == part);
        Children.RemoveAll(child => child == part);
        part.Owner = null;
    }
}
