using System.Runtime.ExceptionServices;

namespace Engine.Assets;

public sealed partial class ContentLibrary
{
    private readonly Dictionary<Template, TemplateBuild> _templateBuilds = [];
    private readonly Dictionary<EngineObject, TemplateBuild> _templateParts = [];

    /// <summary>
    /// The build ahead whose object is being filled, which takes in the templates that the object's own fields name.
    /// </summary>
    private SceneBuild? _filling;

    /// <summary>Whether a template is being finished at once, and what it names is loaded whole.</summary>
    private bool _isRunningOut;

    /// <summary>How many asset loads are under way inside one another.</summary>
    private int _loadDepth;

    /// <summary>
    /// Begins a template that a field of an object of a build ahead names as a build of its own within that build, and
    /// keeps it. Null elsewhere, and for a template that another asset names as it loads, which is loaded whole, as
    /// its asset may read it at once.
    /// </summary>
    internal Template? BeginAhead(AssetSource source, string name, ObjectPlan plan)
    {
        if (_filling is not { } build || _loadDepth != 1)
            return null;

        // Each of its objects is made and filled, a step each, as the scene's are; its root is made now.
        build.ObjectsLeft += 2 * plan.CountTree() - 1;
        var objects = ObjectBuilder.CreateEach(plan).GetEnumerator();
        objects.MoveNext();
        var pending = new TemplateBuild(build, (source, name), new Template(objects.Current));
        AddParts(pending, objects.Current);
        pending.Steps = TemplateSteps(pending, plan, objects);
        _templateBuilds.Add(pending.Template, pending);
        build.Templates.Add(pending);
        Keep(source, name, pending.Template);
        return pending.Template;
    }

    /// <summary>
    /// A template that is still being built ahead is finished at once, with its checks, for anyone but its own build,
    /// which only binds references to it until the build is over.
    /// </summary>
    private Asset Finished(Asset asset)
    {
        if (asset is Template template && _templateBuilds.TryGetValue(template, out var pending) &&
            pending.Owner != _filling)
            FinishNow(pending);
        return asset;
    }

    private void FinishNow(TemplateBuild pending)
    {
        // What it loads on the way is loaded whole, so that no other build is left holding a part of it.
        var (filling, isRunningOut) = (_filling, _isRunningOut);
        (_filling, _isRunningOut) = (null, true);
        try
        {
            if (_isLoading)
                RunOut(pending);
            else
                AsOneLoad(() => RunOut(pending));
        }
        catch (Exception fault)
        {
            // Its own build fails on the same fault, and a later load of the template meets it again.
            _assets.Remove(pending.Key);
            Complete(pending);
            pending.Fault = ExceptionDispatchInfo.Capture(fault);
            throw;
        }
        finally
        {
            (_filling, _isRunningOut) = (filling, isRunningOut);
        }
    }

    private TemplateBuild RunOut(TemplateBuild pending)
    {
        while (pending.Steps!.MoveNext())
        {
        }

        Complete(pending);
        RunHooks(pending);
        return pending;
    }

    /// <summary>Takes a step of the first unfinished template that a build has begun; false once none is left.</summary>
    private bool StepTemplates(SceneBuild build)
    {
        foreach (var pending in build.Templates)
        {
            pending.Fault?.Throw();
            if (pending.IsDone)
                continue;
            if (pending.Steps!.MoveNext())
                return true;

            Complete(pending);
        }

        return false;
    }

    private IEnumerator<int> TemplateSteps(TemplateBuild pending, ObjectPlan plan, IEnumerator<SceneObject> objects)
    {
        using (objects)
        {
            while (objects.MoveNext())
            {
                AddParts(pending, objects.Current);
                pending.Owner.ObjectsLeft--;
                yield return 1;
            }
        }

        foreach (var part in plan.Tree())
        {
            FillAhead(pending.Owner, part);
            pending.Owner.ObjectsLeft--;
            yield return 1;
        }
    }

    /// <summary>Fills an object of a build ahead; the templates that its fields name become part of the build.</summary>
    private void FillAhead(SceneBuild build, ObjectPlan part)
    {
        var filling = _filling;
        _filling = build.IsAhead && !_isRunningOut ? build : null;
        try
        {
            ObjectBuilder.Fill(part, this);
        }
        finally
        {
            _filling = filling;
        }
    }

    private void AddParts(TemplateBuild pending, SceneObject created)
    {
        foreach (var component in created.Components)
        {
            pending.Parts.Add(component);
            _templateParts.Add(component, pending);
        }
    }

    /// <summary>Ends a template's build; its checks wait for the whole build, as they may read other templates.</summary>
    private void Complete(TemplateBuild pending)
    {
        pending.IsDone = true;
        _templateBuilds.Remove(pending.Template);
        foreach (var part in pending.Parts)
            _templateParts.Remove(part);
    }

    /// <summary>Checks the components of the templates that a build made, once all of them are made.</summary>
    private void RunTemplateHooks(SceneBuild build)
    {
        foreach (var pending in build.Templates)
            RunHooks(pending);
    }

    private void RunHooks(TemplateBuild pending)
    {
        if (pending.AreChecked)
            return;

        foreach (var part in pending.Filled)
            RunHooks(part);
        pending.AreChecked = true;
    }

    /// <summary>Lets go of the templates that a failed build left unfinished or unchecked.</summary>
    private void Abandon(SceneBuild build)
    {
        foreach (var pending in build.Templates)
        {
            if (pending.AreChecked)
                continue;

            _assets.Remove(pending.Key);
            Complete(pending);
            pending.Filled.ForEach(Origins.Forget);
        }

        build.Templates.Clear();
    }
}
