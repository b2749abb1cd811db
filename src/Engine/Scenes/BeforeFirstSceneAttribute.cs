namespace Engine.Scenes;

/// <summary>Marks a static method without parameters that is called at the start of every run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute(int order = 0) : Attribute
{
    /// <summary>For methods that only clear static state, which must precede those that set something up.</summary>
    public const int Reset = -1;

    public int Order => order;
}
