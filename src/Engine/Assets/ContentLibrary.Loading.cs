namespace Engine.Assets;

public sealed partial class ContentLibrary
{
    private readonly List<(AssetSource, string)> _keptInThisLoad = [];
    private readonly List<EngineObject> _filledInThisLoad = [];
    private bool _isLoading;

    internal Asset Keep(AssetSource source, string name, Asset asset)
    {
        asset.FullName = name;
        if (_assets.TryAdd((source, name), asset))
            _keptInThisLoad.Add((source, name));
        return asset;
    }

    /// <summary>Sets the fields of a component or data asset. Its hooks run once all that is loading is set.</summary>
    internal void Fill(EngineObject target, MapNode fields, ContentBinder binder)
    {
        // Nearly every fill is part of a load already, and needs no closure to become one. The closure lives in a
        // method of its own, as its captures would otherwise be made on every call.
        if (_isLoading)
            FillNow(target, fields, binder);
        else
            FillAsOneLoad(target, fields, binder);
    }

    private void FillAsOneLoad(EngineObject target, MapNode fields, ContentBinder binder) =>
        AsOneLoad(() => FillNow(target, fields, binder));

    private EngineObject FillNow(EngineObject target, MapNode fields, ContentBinder binder)
    {
        binder.Fill(target, fields);
        Origins.Record(target, fields);
        _filledInThisLoad.Add(target);
        return target;
    }

    /// <summary>Loads something with all that it refers to. If any of that fails, nothing half made is kept.</summary>
    private T AsOneLoad<T>(Func<T> load)
    {
        if (_isLoading)
            return load();

        _isLoading = true;
        try
        {
            var loaded = load();

            // A hook may load more, which lengthens the list.
            for (var i = 0; i < _filledInThisLoad.Count; i++)
                RunHooks(_filledInThisLoad[i]);
            return loaded;
        }
        catch
        {
            _keptInThisLoad.ForEach(key => _assets.Remove(key));
            _filledInThisLoad.ForEach(Origins.Forget);
            throw;
        }
        finally
        {
            _keptInThisLoad.Clear();
            _filledInThisLoad.Clear();
            _isLoading = false;
        }
    }

    internal IEnumerator<int> StepsOf(SceneBuild build) => SceneSteps(build);

    /// <summary>Takes steps of a build ahead, up to a total weight; true once it is over, built or failed.</summary>
    internal bool Advance(SceneBuild build, int weight)
    {
        // Within another load, its hooks and its undoing would take in this build's steps.
        if (_isLoading)
            return false;

        _isLoading = true;
        try
        {
            while (weight > 0)
            {
                var isUnfinished = build.Steps.MoveNext();
                FinishStep(build);
                if (isUnfinished)
                {
                    if (weight != int.MaxValue)
                        weight = build.Steps.Current >= weight ? 0 : weight - build.Steps.Current;
                    continue;
                }

                RunTemplateHooks(build);
                foreach (var part in build.Filled)
                    RunHooks(part);
                _scenes[build.Name] = build.Result!;
                _building.Remove(build.Name);
                return true;
            }

            return false;
        }
        catch (Exception)
        {
            // The load that needs the scene builds it again, and throws this fault to its caller then.
            _keptInThisLoad.ForEach(key => _assets.Remove(key));
            _filledInThisLoad.ForEach(Origins.Forget);
            build.Filled.ForEach(Origins.Forget);
            Abandon(build);
            _building.Remove(build.Name);
            return true;
        }
        finally
        {
            _keptInThisLoad.Clear();
            _filledInThisLoad.Clear();
            _isLoading = false;
        }
    }

    /// <summary>
    /// Finishes what a step loaded on the way, as its own load would have; the scene's own components wait for the
    /// rest of the scene.
    /// </summary>
    private void FinishStep(SceneBuild build)
    {
        // A hook may load more, which lengthens the list.
        for (var i = 0; i < _filledInThisLoad.Count; i++)
        {
            var filled = _filledInThisLoad[i];
            if (build.Parts.Contains(filled))
                build.Filled.Add(filled);
            else if (_templateParts.TryGetValue(filled, out var template))
                template.Filled.Add(filled);
            else
                RunHooks(filled);
        }

        _keptInThisLoad.Clear();
        _filledInThisLoad.Clear();
    }

    private void RunHooks(EngineObject filled)
    {
        try
        {
            (filled as Component)?.Validate();
            (filled as DataAsset)?.FinishLoading();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or FormatException)
        {
            throw Origins.Of(filled).Error($"{filled.GetType().Name} rejects its values: {error.Message}");
        }
    }
}
