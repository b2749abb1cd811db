namespace Engine.Assets;

/// <summary>Makes dormant objects from plans, in two steps so that anything can refer to anything.</summary>
internal static class ObjectBuilder
{
    /// <summary>Makes every object and component, with no field set yet.</summary>
    public static SceneObject Create(ObjectPlan plan)
    {
        foreach (var _ in CreateEach(plan))
        {
        }

        return (SceneObject)plan.Built!;
    }

    /// <summary>
    /// Makes the dormant objects of a plan one at a time, parents first and in order, each under its parent, so that
    /// a large tree can be made over several steps.
    /// </summary>
    public static IEnumerable<SceneObject> CreateEach(ObjectPlan root)
    {
        foreach (var plan in root.Tree())
        {
            var created = CreateAlone(plan);
            if (plan != root)
                created.Transform.SetParent(((SceneObject)plan.Owner!.Built!).Transform, keepWorldPlacement: false);
            yield return created;
        }
    }

    private static SceneObject CreateAlone(ObjectPlan plan)
    {
        var created = SceneObject.CreateDormant(plan.Name);
        plan.Built = created;
        foreach (var component in plan.Components)
        {
            component.Built = component.Type == typeof(Transform)
                ? throw component.Line.Error("every object has a Transform; write 'position', 'rotation' or 'scale'")
                : created.AddComponent(component.Type, withCompanions: false);
        }

        foreach (var component in plan.Components)
            created.AddCompanionsOf(component.Type);
        return created;
    }

    public static void FillAll(ObjectPlan root, ContentLibrary library)
    {
        foreach (var plan in root.Tree())
            Fill(plan, library);
    }

    /// <summary>Sets the placement of one object made by <see cref="Create"/>, and the fields of its components.</summary>
    public static void Fill(ObjectPlan plan, ContentLibrary library)
    {
        var built = (SceneObject)plan.Built!;
        var binder = new LibraryBinder(library, plan);
        library.Origins.Record(built, plan.Fields);
        Place(built, plan.Fields, binder, library.Settings);
        for (var i = 0; i < built.Components.Length; i++)
        {
            var component = built.Components[i];
            library.Fill(component, FieldsOf(plan, component) ?? new MapNode(plan.Line, []), binder);
        }
    }

    /// <summary>What content says of a component; null for a companion that came along with another.</summary>
    private static MapNode? FieldsOf(ObjectPlan plan, Component component)
    {
        foreach (var described in plan.Components)
        {
            if (described.Built == component)
                return described.Fields;
        }

        return null;
    }

    private static void Place(SceneObject built, MapNode fields, ContentBinder binder, GameSettings settings)
    {
        if (fields.Find("active") is { } active)
            built.SetActive(active.AsBool());
        if (fields.Find("tag") is { } tag)
            built.Tag = settings.ReadTag(tag);
        if (fields.Find("layer") is { } layer)
            built.Layer = settings.ReadLayer(layer);
        if (fields.Find("position") is { } position)
            built.Transform.LocalPosition = binder.Bind<Vector3>(position);
        if (fields.Find("rotation") is { } rotation)
            built.Transform.LocalRotation = binder.Bind<Rotation>(rotation);
        if (fields.Find("scale") is { } scale)
            built.Transform.LocalScale = ReadScale(scale, binder);
    }

    private static Vector3 ReadScale(ContentNode node, ContentBinder binder)
    {
        if (node is ListNode { Count: 3 })
            return binder.Bind<Vector3>(node);

        var (x, y) = binder.Bind<Vector2>(node);
        return new Vector3(x, y, 1f);
    }
}
