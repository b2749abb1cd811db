namespace Engine.Scenes;

/// <summary>Names a companion that is added to the object along with this component, unless it is there.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type companion) : Attribute
{
    public Type Companion => companion;
}
