/*
 * Turns one YAML map into a tree of ObjectPlans by merging layers, the deepest base first. Expand
 * enters at ApplyFile, which fills in parameters, has ApplyTemplate lay the base down on the same
 * root, then lets Apply merge the file's own body over it. Apply works down through components and
 * children, and a new child that names a template goes back through ApplyTemplate with an IdScope
 * of its own. The inherited list holds what a body may still override and shrinks as entries claim
 * it. The nested calls share _openTemplates, so an instance expands one tree at a time.
 */
namespace Engine.Assets;

/// <summary>Expands a scene or template, with its bases and nested templates, into one tree of plans.</summary>
internal sealed class Planner(IReadOnlyDictionary<string, ContentFile> templates, TypeIndex types)
{
    /// <summary>
    /// ApplyFile reads these and strips them before Apply, which throws on the ones it still meets.
    /// </summary>
    private static readonly string[] FileKeys = ["base", "params", "with", "abstract"];
    private static readonly string[] ParameterKeys = ["params"];
    private static readonly string[] NestingKeys = ["template", "with"];
    private static readonly string[] PlacementKeys = ["active", "tag", "layer", "position", "rotation", "scale"];
    private static readonly string[] StructureKeys = ["name", "id", "remove", "components", "children"];

    /// <summary>Every key that an object's description may hold beside its components and its overrides of ids.</summary>
    public static readonly string[] ObjectKeys = [.. PlacementKeys, .. StructureKeys, .. FileKeys, .. NestingKeys];

    /// <summary>
    /// Used as a stack: the templates whose expansion has begun but not ended, outermost first.
    /// </summary>
    private readonly List<string> _openTemplates = [];

    /// <summary>Whether a template only works as the base or a part of another.</summary>
    public static bool IsIncomplete(MapNode file) => file.Find("abstract")?.AsBool() == true
        || file.Find("params")?.AsMap().Any(p => p.Value is ScalarNode { Text: "", IsQuoted: false }) == true;

    /// <summary>
    /// The scope must be set before ApplyFile, which ties the file's references to it. The
    /// arguments are empty, so a parameter without a default fails here.
    /// </summary>
    public ObjectPlan Expand(string name, MapNode file)
    {
        var root = new ObjectPlan(file.Line);
        root.Scope = new IdScope(root);
        ApplyFile(root, name, file, new MapNode(file.Line, []), []);
        return root;
    }

    private void ApplyTemplate(ObjectPlan root, ScalarNode name, MapNode arguments, string[] laterParameters)
    {
        var file = templates.GetValueOrDefault(name.Text) ?? throw name.Unknown("template", templates.Keys);
        if (_openTemplates.Contains(name.Text))
        {
            // With B based on A and A on B, meeting B again while [B, A] is open gives "B > A >
            // B"; templates opened before the cycle are skipped.
            var cycle = _openTemplates.SkipWhile(open => open != name.Text).Append(name.Text);
            throw name.Error($"templates contain each other in a cycle: {string.Join(" > ", cycle)}");
        }

        _openTemplates.Add(name.Text);
        ApplyFile(root, name.Text, file.ReadYaml().AsMap(), arguments, laterParameters);
        _openTemplates.RemoveAt(_openTemplates.Count - 1);
    }

    /// <param name="laterParameters">Those of the variants above, to suggest for a misspelt argument.</param>
    private void ApplyFile(ObjectPlan root, string name, MapNode file, MapNode arguments, string[] laterParameters)
    {
        // A misspelt key of the file itself comes first: a lost 'base' would otherwise be told as every argument that
        // its variants pass on to it.
        RejectUnknownKeys(file);

        // Parameters are declared first and 'params' is cut out, so the declarations themselves
        // are not filled in as part of the body.
        var parameters = file.Find("params")?.AsMap() ?? new MapNode(file.Line, []);
        var use = new TemplateUse(root.Scope!);
        use.Declare(parameters, arguments);
        var body = use.Apply(file.Without(ParameterKeys)).AsMap();

        var names = NamesOf(parameters);
        var known = names.Length == 0 ? laterParameters : laterParameters.Length == 0 ? names : [.. laterParameters, .. names];
        // Arguments that this file does not declare are meant for its base. They win over the
        // file's own 'with': if a variant says speed 2 and its user passes speed 5, the base gets
        // 5.
        var passedOn = arguments.Without(names);
        if (body.Find("with")?.AsMap() is { } ownArguments)
            passedOn = passedOn.Over(ownArguments);

        // The base goes first, so that its objects are there for this file to override. Without a
        // base nobody is left to take the remaining arguments, so the first of them is reported.
        if (body.Find("base") is { } baseName)
            ApplyTemplate(root, baseName.AsScalar(), passedOn, known);
        else if (passedOn.Count > 0)
            throw passedOn[0].Key.Unknown("parameter", known);

        // Set after the base, whose name it replaces: "props/Door" becomes "Door". A 'name' key in
        // the body still wins, as Apply reads it later.
        root.Name = name[(name.LastIndexOf('/') + 1)..];
        Apply(root, body.Without(FileKeys), root.Scope!);
    }

    private void Apply(ObjectPlan plan, MapNode body, IdScope scope)
    {
        // A misspelt 'template' is the fault, not the 'with' that it leaves without a template.
        RejectUnknownKeys(body);
        plan.Name = body.Find("name")?.AsText() ?? plan.Name;
        if (body.Find("id") is { } id)
            scope.Declare(id.AsScalar(), plan);
        // Removal comes before the inherited list is taken, so a body can remove a child and
        // describe a new one of the same name.
        foreach (var target in body.Find("remove")?.AsList() ?? Enumerable.Empty<ContentNode>())
            Remove(plan, target.AsScalar(), scope);
        // Done even when the body places nothing, as it also moves the plan's Line to this body.
        plan.Override(PlacementOf(body));

        // Only what was there before can be overridden: naming a type or a child twice in one place makes two.
        List<Plan> inherited = [.. plan.Components, .. plan.Children];
        foreach (var (key, value) in body)
        {
            if (key.Text == "components")
                ApplyComponents(plan, value.AsList(), inherited, scope);
            else if (key.Text == "children")
                ApplyChildren(plan, value, inherited, scope);
            else if (key.Text.StartsWith('$'))
                Override(scope.ResolveInside(plan, key.Text[1..], key.Line), value.AsMap(), scope);
            else if (key.Text is [var initial, ..] && char.IsUpper(initial))
                ApplyComponent(plan, key, value.AsMap(), inherited, scope);
            else if (!PlacementKeys.Contains(key.Text) && !StructureKeys.Contains(key.Text))
                throw MisplacedKey(key);
        }
    }

    private static string[] NamesOf(MapNode parameters)
    {
        if (parameters.Count == 0)
            return [];

        var names = new string[parameters.Count];
        for (var i = 0; i < names.Length; i++)
            names[i] = parameters[i].Key.Text;
        return names;
    }

    private static MapNode PlacementOf(MapNode body)
    {
        var placement = new List<MapEntry>();
        foreach (var entry in body)
        {
            if (Array.IndexOf(PlacementKeys, entry.Key.Text) >= 0)
                placement.Add(entry);
        }

        return new MapNode(body.Line, placement);
    }

    private static void RejectUnknownKeys(MapNode body)
    {
        foreach (var (key, _) in body)
        {
            // An empty key passes this check and is caught by the last branch of Apply instead.
            if (IsUnknownKey(key.Text))
                throw MisplacedKey(key);
        }
    }

    /// <summary>Whether a key is neither a component, an override of an id, nor any key that a file may hold.</summary>
    public static bool IsUnknownKey(string key) =>
        key is [var initial, ..] && !char.IsUpper(initial) && initial != '$' && !ObjectKeys.Contains(key);

    /// <summary>
    /// The first two cases come only from the loop in Apply, since RejectUnknownKeys lets through
    /// keys that are valid elsewhere.
    /// </summary>
    private static ContentException MisplacedKey(ScalarNode key) => key.Text switch
    {
        "template" or "with" =>
            key.Error($"'{key}' belongs on a new child that nests a template; a variant uses 'base'"),
        "base" or "params" or "abstract" => key.Error($"'{key}' belongs at the top of a file; a child uses 'template'"),
        _ => key.Unknown("key", ObjectKeys),
    };

    private static void Remove(ObjectPlan plan, ScalarNode target, IdScope scope)
    {
        var removed = scope.ResolveInside(plan, target.Text.TrimStart('$'), target.Line);
        // ObjectPlan.Remove clears the owner, so removing the same part twice ends here too.
        var owner = removed.Owner
            ?? throw target.Error($"'{target}' is the root or already gone, and cannot be removed");
        owner.Remove(removed);
    }

    private void Override(Plan plan, MapNode body, IdScope scope)
    {
        if (plan is ObjectPlan sceneObject)
        {
            Apply(sceneObject, body, scope);
            return;
        }

        // A component's id goes to the scope and is kept out of the fields.
        if (body.Find("id") is { } id)
            scope.Declare(id.AsScalar(), plan);
        plan.Override(body.Without("id"));
    }

    private void ApplyComponents(ObjectPlan plan, ListNode components, List<Plan> inherited, IdScope scope)
    {
        foreach (var item in components)
        {
            // Either a bare 'Light' or a map with exactly one entry; two types in one item are an
            // error.
            var (type, fields) = item switch
            {
                ScalarNode bare => (bare, new MapNode(bare.Line, [])),
                MapNode and [var only] => (only.Key, only.Value.AsMap()),
                _ => throw item.Expected("one component, as 'Type: { fields }'"),
            };
            ApplyComponent(plan, type, fields, inherited, scope);
        }
    }

    private void ApplyComponent(ObjectPlan plan, ScalarNode name, MapNode fields, List<Plan> inherited, IdScope scope)
    {
        var type = types.Resolve(name, typeof(Component), "component");
        var id = fields.Find("id")?.AsText();
        var (found, target) = (0, default(ComponentPlan));
        // Looks for inherited components of exactly this type. An id narrows them to the one it
        // names, in the writer's scope or in the object's own. With two inherited Lights, a plain
        // 'Light' counts 2 and fails, while one with a known id counts 1; no match at all adds a
        // new component.
        foreach (var candidate in inherited)
        {
            if (candidate is not ComponentPlan component || component.Type != type)
                continue;
            if (id is not null && component != scope.Find(id) && component != plan.Scope?.Find(id))
                continue;
            target ??= component;
            found++;
        }

        if (found > 1)
            throw name.Error($"'{plan.Name}' inherits more than one {name}; pick one by its id");

        if (target == null)
            plan.Components.Add(target = new ComponentPlan(name.Line, type) { Owner = plan });
        inherited.Remove(target);
        // Wrapped to carry the line of the type's name rather than that of its fields.
        Override(target, new MapNode(name.Line, fields), scope);
    }

    private void ApplyChildren(ObjectPlan plan, ContentNode children, List<Plan> inherited, IdScope scope)
    {
        if (children is MapNode named)
        {
            foreach (var (name, body) in named)
                ApplyChild(plan, name, new MapNode(name.Line, body.AsMap()), inherited, scope);
            return;
        }

        foreach (var child in children.AsList())
        {
            var body = child.AsMap();
            // An unnamed child matches no inherited one, so it is always new.
            ApplyChild(plan, body.Find("name")?.AsScalar(), body, inherited, scope);
        }
    }

    private void ApplyChild(ObjectPlan parent, ScalarNode? name, MapNode body, List<Plan> inherited, IdScope scope)
    {
        // An existing child keeps its 'template' and 'with' keys in the body, and Apply rejects
        // them: a template can only be given to a new child.
        if (FindChild(inherited, name?.Text) is { } existing)
        {
            inherited.Remove(existing);
            Apply(existing, body, scope);
            return;
        }

        if (name != null && name.Text.AsSpan().ContainsAny('/', '$'))
            throw name.Error("a name has no '/' or '$'; override a deep child with a '$path' key beside 'children'");

        // Naming a template already shows that the child is meant to be new.
        if (name != null && body.Find("template") == null)
            RejectMisspeltOverride(name, inherited);

        var added = new ObjectPlan(body.Line) { Owner = parent };
        parent.Children.Add(added);
        if (body.Find("template") is { } template)
        {
            // The template's ids get a scope of their own, while the body applied below still uses
            // the scope of the file that wrote it.
            added.Scope = new IdScope(added);
            var arguments = body.Find("with")?.AsMap() ?? new MapNode(body.Line, []);
            ApplyTemplate(added, template.AsScalar(), arguments, []);
            body = body.Without(NestingKeys);
        }

        // An unnamed child keeps the name that its template gave it, or the default of ObjectPlan.
        added.Name = name?.Text ?? added.Name;
        Apply(added, body, scope);
    }

    /// <summary>
    /// Case counts here, and the first match wins. As the caller then drops it from the list, a
    /// second mention reaches the next child of that name.
    /// </summary>
    private static ObjectPlan? FindChild(List<Plan> inherited, string? name)
    {
        foreach (var plan in inherited)
        {
            if (plan is ObjectPlan child && child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>Any name may start a new child, so a slip of the pen would leave the meant one unchanged.</summary>
    private static void RejectMisspeltOverride(ScalarNode name, List<Plan> inherited)
    {
        foreach (var plan in inherited)
        {
            // Catches 'Lmap' for 'Lamp', and also 'lamp', which FindChild does not match but the
            // spelling check, ignoring case, finds equal.
            if (plan is ObjectPlan child && Spelling.IsSlipOf(name.Text, child.Name))
                throw name.Error($"did you mean the inherited child '{child.Name}'? If '{name}' is new, name it apart");
        }
    }
}
