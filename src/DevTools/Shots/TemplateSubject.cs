/*
 * Lists the library's template names as subjects, and stages one by loading it, making an instance
 * and setting that instance active.
 */
using Engine.Assets;

namespace DevTools.Shots;

/// <summary>One copy of a template, by itself.</summary>
internal sealed class TemplateSubject : IShotSubject
{
    public string Kind => "template";

    public int Priority => 10;

    public IEnumerable<string> Names(ContentLibrary content) => content.Names<Template>();

    public void Stage(ContentLibrary content, string name) =>
        content.Load<Template>(name).Instantiate().SetActive(true);
}
