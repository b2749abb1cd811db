namespace Engine.Assets;

/// <summary>
/// What the <c>$references</c> of one use of a template can name. A variant shares the scope of its base, while every
/// nested template has its own, so two copies never mix up their ids.
/// </summary>
internal sealed class IdScope(ObjectPlan root)
{
    private const string RootId = "root";
    private const string SelfId = "self";

    private static readonly char[] Separators = ['.', '/'];

    private readonly Dictionary<string, (Plan Plan, SourceLine Line)> _ids = [];

    public Plan? Find(string id) => _ids.GetValueOrDefault(id).Plan;

    public void Declare(ScalarNode id, Plan plan)
    {
        if (id.Text is RootId or SelfId || id.Text.IndexOfAny(Separators) >= 0)
            throw id.Error($"'{id}' cannot be an id: '{RootId}', '{SelfId}', '.' and '/' are part of references");
        if (_ids.TryGetValue(id.Text, out var earlier) && earlier.Plan != plan)
            throw id.Error($"duplicate id '{id}'; it is already given at {earlier.Line}");
        _ids[id.Text] = (plan, id.Line);
    }

    /// <summary>Follows a path such as <c>lamp.flame</c> or <c>Body/Hand.SpriteRenderer</c>.</summary>
    public Plan Resolve(string path, SourceLine line, ObjectPlan self) =>
        Resolve(path.Split(Separators), path, line, self);

    /// <summary>Follows the path of an override or a removal, which starts at the object it is written on.</summary>
    public Plan ResolveInside(ObjectPlan owner, string path, SourceLine line)
    {
        var steps = path.Split(Separators);
        var first = steps[0];
        var isFileWide = first is RootId or SelfId || (Find(first) != null && owner.Scope?.Find(first) == null);
        return isFileWide ? Resolve(steps, path, line, owner) : Walk(owner, steps, 0, $"{SelfId}.{path}", line);
    }

    private Plan Resolve(string[] steps, string path, SourceLine line, ObjectPlan self)
    {
        var found = steps[0] switch
        {
            RootId => root,
            SelfId => self,
            var first => Step(root, this, first, line),
        };
        return Walk(found, steps, 1, path, line);
    }

    // Every reference of a room is followed here on its first load, so the walk goes without LINQ or closures.
    private static Plan Walk(Plan found, string[] steps, int next, string path, SourceLine line)
    {
        for (var i = next; i < steps.Length; i++)
        {
            found = found is ObjectPlan inside
                ? Step(inside, inside.Scope, steps[i], line)
                : throw line.Error($"'{steps[i]}' in '${path}' follows a component, which has nothing inside it");
        }

        return found;
    }

    private static Plan Step(ObjectPlan from, IdScope? ids, string step, SourceLine line)
    {
        if (ids?.Find(step) is { } declared)
            return declared;

        Plan? found = null;
        foreach (var child in from.Children)
        {
            if (child.Name == step)
                found = Single(found, child, from, step, line);
        }

        if (found is null)
        {
            foreach (var component in from.Components)
            {
                if (component.Type.Name == step)
                    found = Single(found, component, from, step, line);
            }
        }

        if (found is null)
        {
            foreach (var below in from.Tree())
            {
                if (below != from && below.Name == step)
                    found = Single(found, below, from, step, line);
            }
        }

        if (found != null)
            return found;

        var names = from.Tree().Skip(1).Select(below => below.Name)
            .Concat(from.Components.Select(component => component.Type.Name))
            .Concat(ids?._ids.Keys ?? Enumerable.Empty<string>());
        throw line.Unknown("id or name", step, names);
    }

    /// <summary>The one match of a step; a second makes the step ambiguous.</summary>
    private static Plan Single(Plan? earlier, Plan match, ObjectPlan from, string step, SourceLine line) =>
        earlier is null
            ? match
            : throw line.Error($"'{from.Name}' holds more than one '{step}'; give the one you mean an id");
}
