namespace Engine.Assets;

/// <summary>A component still to be built.</summary>
internal sealed class ComponentPlan(SourceLine line, Type type) : Plan(line)
{
    public Type Type { get; } = type;
}
