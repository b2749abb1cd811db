/*
 * Shows an interface template under a canvas made for it. Stage adds a main camera too, so Studio
 * finds one and does not fit its own to the scene.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.UI;

namespace DevTools.Shots;

/// <summary>A template of the interface, on a canvas of its own.</summary>
internal sealed class PageSubject : IShotSubject
{
    private const string Folder = "ui/";
    private const string BackdropColour = "ui.slate";

    public string Kind => "page";

    public int Priority => 15;

    public IEnumerable<string> Names(ContentLibrary content) =>
        content.Names<Template>().Where(name => name.StartsWith(Folder, StringComparison.Ordinal));

    public void Stage(ContentLibrary content, string name)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Background = content.Binder.Palette.Find(BackdropColour) ?? Color.Gray;
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        // Activating the copy makes it show even if the template itself is inactive.
        content.Load<Template>(name).Instantiate(canvas.Transform).SetActive(true);
    }
}
