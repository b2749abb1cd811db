using Engine.Assets;

namespace DevTools.Shots;

/// <summary>A scene, as its own camera sees it.</summary>
internal sealed class SceneSubject : IShotSubject
{
    public string Kind => "scene";

    public int Priority => 20;

    public IEnumerable<string> Names(ContentLibrary content) => content.SceneNames;

    public void Stage(ContentLibrary content, string name) => SceneLoader.Load(name);
}
