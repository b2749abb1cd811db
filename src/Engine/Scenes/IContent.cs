using Engine.Assets;

namespace Engine.Scenes;

/// <summary>Where a run gets its scenes and assets. Names are looked up; they never become paths.</summary>
public interface IContent
{
    ContentLibrary Library { get; }

    bool HasScene(string name);

    /// <summary>A template whose root's children are the scene's root objects.</summary>
    Template LoadScene(string name);
}
