using Engine.Assets;
using Engine.Physics;

namespace Engine.Scenes;

/// <summary>Builds the templates of scenes that will soon be loaded, a few steps each frame, one scene at a time.</summary>
internal sealed class ScenePreparations(IContent content)
{
    /// <summary>
    /// Each step fills in one object of the scene, so a room is built in one to three seconds of play, and no frame
    /// carries more than a few milliseconds of it.
    /// </summary>
    internal const int StepsPerFrame = 4;

    private readonly Queue<SceneBuild> _builds = [];

    public int Count => _builds.Count;

    public void Add(string name)
    {
        if (content.Library.Prepare(name) is { } build)
            _builds.Enqueue(build);
    }

    public void Advance()
    {
        // One that a load has finished meanwhile is over at once.
        while (_builds.TryPeek(out var build) && build.IsDone)
            _builds.Dequeue();

        if (!_builds.TryPeek(out var next) || !next.Advance(StepsPerFrame))
            return;

        _builds.Dequeue();
        if (content.Library.IsBuilt(next.Name))
            TilemapCollider.PrepareShapesIn(content.LoadScene(next.Name).Root);
    }
}
