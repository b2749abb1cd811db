namespace Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Draws authoring aids with <see cref="Rendering.Gizmos"/>. Only the dev tools call it.</summary>
    protected internal virtual void OnDrawGizmos()
    {
    }

    /// <summary>Draws the aids that would clutter the picture if every object always showed them.</summary>
    protected internal virtual void OnDrawGizmosSelected()
    {
    }
}
