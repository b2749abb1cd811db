/*
 * Records the hooks that components receive as "name.hook" entries in one static list, which tests
 * compare as text. Hooks go through Note, which adds the entry first and calls React after it, so
 * a reaction can remove the entry just written or add another behind it. List and reaction outlive
 * a test because they are static, so the ProbeTest constructor resets both before the next one.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes down each hook that it gets, and can be given something to do in one.</summary>
public class Probe : Behaviour
{
    public static List<string> Calls { get; } = [];

    public static Action<Probe, string>? React { get; set; }

    /// <summary>The calls since the last time, separated by spaces.</summary>
    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        Calls.Add($"{Name}.{hook}");
        React?.Invoke(this, hook);
    }
}

[ExecutionOrder(-10)]
public sealed class EarlyProbe : Probe;

public abstract class ProbeTest : EngineTest
{
    protected ProbeTest()
    {
        Probe.Calls.Clear();
        Probe.React = null;
    }

    /// <summary>
    /// Children are attached through their transforms, so a whole tree can be built from nested
    /// calls and then registered as the content of a scene.
    /// </summary>
    protected static SceneObject Dormant<T>(string name, params SceneObject[] children)
        where T : Component, new()
    {
        var made = SceneObject.CreateDormant(name);
        made.AddComponent<T>();
        foreach (var child in children)
            child.Transform.SetParent(made.Transform);
        return made;
    }

    protected static Probe Live(string name) => new SceneObject(name).AddComponent<Probe>();
}
