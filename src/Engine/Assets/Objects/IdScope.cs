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
    public Plan Resolve(string path, SourceLine line, ObjectPlan self)
    {
        var steps = path.Split(Separators);
        var found = steps[0] switch
        {
            RootId => root,
            SelfId => self,
            var first => Step(root, this, first, line),
        };
        foreach (var step in steps.Skip(1))
        {
            found = found is ObjectPlan inside
                ? Step(inside, inside.Scope, step, line)
                : throw line.Error($"'{step}' in '${path}' follows a component, which has nothing inside it");
        }

        return found;
    }

    /// <summary>Follows the path of an override or a removal, which starts at the object it is written on.</summary>
    public Plan ResolveInside(ObjectPlan owner, string path, SourceLine line)
    {
        var first = path.Split(Separators)[0];
        var isFileWide = first is RootId or SelfId || (Find(first) != null && owner.Scope?.Find(first) == null);
        return Resolve(isFileWide ? path : $"{SelfId}.{path}", line, owner);
    }

    private static Plan Step(ObjectPlan from, IdScope? ids, string step, SourceLine line)
    {
        var found = ids?.Find(step)
            ?? Single(from.Children.Where(child => child.Name == step))
            ?? Single(from.Components.Where(component => component.Type.Name == step))
            ?? Single(from.Tree().Skip(1).Where(below => below.Name == step));
        if (found != null)
            return found;

        var names = from.Tree().Skip(1).Select(below => below.Name)
            .Concat(from.Components.Select(component => component.Type.Name))
            .Concat(ids?._ids.Keys ?? Enumerable.Empty<string>());
        throw line.Unknown("id or name", step, names);

        Plan? Single(IEnumerable<Plan> matches) => matches.Take(2).ToList() switch
        {
            [] => null,
            [var only] => only,
            _ => throw line.Error($"'{from.Name}' holds more than one '{step}'; give the one you mean an id"),
        };
    }
}
