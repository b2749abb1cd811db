namespace Engine.Scenes;

/// <summary>Behaviours of a lower order are created, started and given their frame earlier. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
