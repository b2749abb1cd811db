/// <summary>
/// Keeps a sign or marker on a minimap at its own size when the map is enlarged, so that it hides no more of the rooms
/// than it does at the map's first size. It shrinks with the map all the same.
/// </summary>
public sealed class MinimapMarkerSize : Behaviour
{
    protected override void OnLateFrame()
    {
        // The player's marker moves from one location's map to another's.
        if (Transform.Parent?.SceneObject.GetComponentInParent<MinimapUIController>() is not { } map)
            return;

        var size = 1f / MathF.Max(map.Transform.LocalScale.X, 1f);
        if (Transform.LocalScale.X != size)
            Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
