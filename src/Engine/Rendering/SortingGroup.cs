namespace Engine.Rendering;

/// <summary>
/// Sorts the renderers on and below its object among themselves, and all of them as one among the rest.
/// </summary>
public sealed class SortingGroup : SortedComponent
{
    /// <summary>The members in view; filled and emptied for each camera, and made when first drawn.</summary>
    internal DrawQueue Members => field ??= new();

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
