/*
 * Turns a template's YAML into a plan and builds the asset from it in two passes, creating the
 * objects before filling them, unless BeginAhead supplies the asset.
 */
namespace Engine.Assets;

/// <summary>The templates in <c>content/templates</c>.</summary>
internal sealed class TemplateSource(ContentLibrary library) : AssetSource(library, typeof(Template))
{
    public override IEnumerable<string> Names => Library.TemplateFiles.Keys;

    public override bool IsFragment(string name) =>
        Planner.IsIncomplete(Library.TemplateFiles[name].ReadYaml().AsMap());

    public override Asset? Load(string name)
    {
        if (!Library.TemplateFiles.TryGetValue(name, out var file))
            return null;

        var plan = new Planner(Library.TemplateFiles, Library.Types).Expand(name, file.ReadYaml().AsMap());
        if (Library.BeginAhead(this, name, plan) is { } ahead)
            return ahead;

        var template = new Template(ObjectBuilder.Create(plan));
        // Kept before filling, so that content which leads back to this template can find it
        // instead of loading it again.
        Keep(name, template);
        ObjectBuilder.FillAll(plan, Library);
        return template;
    }
}
