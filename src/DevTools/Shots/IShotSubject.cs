using Engine.Assets;

namespace DevTools.Shots;

/// <summary>A kind of thing that <c>./dev shot</c> can show. Implementations are found by reflection.</summary>
internal interface IShotSubject
{
    /// <summary>A word for it. "kind:name" asks for this kind when several know a name.</summary>
    string Kind { get; }

    /// <summary>Of several kinds that know a name, the one with the highest priority shows it.</summary>
    int Priority { get; }

    IEnumerable<string> Names(ContentLibrary content);

    bool Knows(ContentLibrary content, string name) => Names(content).Contains(name);

    /// <summary>
    /// Puts the thing into the running, still empty game. Without a camera, one is added that sees it all.
    /// </summary>
    void Stage(ContentLibrary content, string name);

    /// <summary>The part of the world that the staged thing fills, if it is to be shown whole by default.</summary>
    Rect? Area => null;
}
