using Engine.Assets;
using Engine.Physics;

namespace Engine.Scenes;

/// <summary>Carries out loads and unloads at the start of a frame, in the order in which they were asked for.</summary>
internal sealed class SceneOperationQueue(World world, IContent content)
{
    /// <summary>
    /// The frames over which a held load is copied: fewer than the shortest fade takes, so that the scene arrives
    /// no later than if it were copied at once.
    /// </summary>
    internal const int CopyFrames = 4;

    /// <summary>The shortest frame that the spreading of a held build counts on, for a first frame that took no time.</summary>
    private const float ShortestFrame = 1f / 240;

    private readonly List<SceneOperation> _pending = [];

    public SceneOperation Add(SceneOperation operation)
    {
        _pending.Add(operation);
        return operation;
    }

    public Scene? FindLoading(string name) =>
        _pending.FindLast(load => load is { Mode: not null, IsDone: false } && load.Scene.Name == name)?.Scene;

    public void Run()
    {
        for (int i = 0, count = _pending.Count; i < count; i++)
        {
            if (_pending[i] is { IsDone: false } operation)
                Advance(operation);
        }

        _pending.RemoveAll(static operation => operation.IsDone);
    }

    private void Advance(SceneOperation operation)
    {
        if (operation.Mode is not { } mode)
        {
            Unload(operation.Scene);
            operation.Complete();
            return;
        }

        // A load that waits to be let in has frames to spare: a scene not yet built is built, and then copied, a slice a
        // frame. One let in is finished at once.
        if (operation.Copier is null && !operation.AllowActivation &&
            content.Library.Preparing(operation.Scene.Name) is { } build && !AdvanceHeld(operation, build))
            return;

        var copier = operation.Copier ??= StartCopy(operation.Scene.Name);
        var slice = operation.AllowActivation ? int.MaxValue : (copier.Steps + CopyFrames - 1) / CopyFrames;
        if (!copier.Advance(slice))
            return;

        operation.Prepared ??= operation.Copier.Result;
        if (!operation.AllowActivation)
            return;

        if (mode == LoadMode.Single)
            Replace(operation);
        else
            Enter(operation, mode);
        operation.Complete();
    }

    /// <summary>
    /// Builds a held scene evenly over the frames of its hold, so that it is built and copied as the hold ends, and
    /// finishes it at once when no frames are left. Tells whether the build is over.
    /// </summary>
    private static bool AdvanceHeld(SceneOperation operation, SceneBuild build)
    {
        var frames = FramesLeft(operation);
        operation.HeldFrames ??= frames;
        if (frames <= 1)
            return build.Advance(int.MaxValue);

        // The plan is made on another thread. It is waited for once half of the hold has gone, to leave the other
        // half for filling the objects.
        if (build.ObjectsLeft is null && frames <= operation.HeldFrames / 2)
            build.Planning?.Wait();
        return build.Advance(build.ObjectsLeft is { } objects ? Math.Max(1, (objects + frames - 1) / frames) : 1);
    }

    /// <summary>The frames that are left of a held load's hold before its copy must begin, at the last frame's pace.</summary>
    private static int FramesLeft(SceneOperation operation)
    {
        operation.HeldSince ??= Time.UnscaledNow;
        var left = operation.HeldSince.Value + operation.ExpectedHold - Time.UnscaledNow;
        return (int)(left / MathF.Max(Time.UnscaledDelta, ShortestFrame)) - CopyFrames;
    }

    private ObjectCopier StartCopy(string scene)
    {
        var template = content.LoadScene(scene).Root;

        // A scene held behind a fade has a few frames for its ground to be joined on another thread.
        TilemapCollider.PrepareShapesIn(template);
        return new ObjectCopier(template);
    }

    private void Replace(SceneOperation operation)
    {
        foreach (var scene in world.Scenes.ToArray())
        {
            if (scene != world.PersistentScene)
                Unload(scene);
        }

        var leftovers = world.ActiveScene;
        world.ActiveScene = operation.Scene;
        Discard(leftovers);
        Enter(operation, LoadMode.Single);
        SceneLoader.RaiseActiveSceneChanged(Scene.None, operation.Scene);
    }

    private void Enter(SceneOperation operation, LoadMode mode)
    {
        var roots = new List<SceneObject>();
        foreach (var root in operation.Prepared!.Transform.Children.ToArray())
        {
            root.SetParent(null, keepWorldPlacement: false);
            root.SceneObject.SetRootScene(operation.Scene);
            roots.Add(root.SceneObject);
        }

        world.Add(operation.Scene);
        Activation.Refresh([.. roots]);
        operation.Scene.IsPopulated = true;
        SceneLoader.RaiseLoaded(operation.Scene, mode);
    }

    private void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        Discard(scene);
        if (world.ActiveScene == scene)
            world.ActiveScene = world.Scenes.Count > 1 ? world.Scenes[0] : world.AddUnnamedScene();
        if (scene.Name != "")
            SceneLoader.RaiseUnloaded(scene);
    }

    private void Discard(Scene scene)
    {
        // A hook may make new objects in the scene that is going.
        while (scene.Roots.Count > 0)
            Destruction.DestroyNow([.. scene.Roots]);

        scene.IsLoaded = scene.IsPopulated = false;
        world.Scenes.Remove(scene);
    }
}
