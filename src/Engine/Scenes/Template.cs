namespace Engine.Scenes;

/// <summary>An object tree that lives in no scene and exists to be copied. A scene file is one too.</summary>
public sealed class Template : Asset
{
    /// <param name="root">Made with <see cref="SceneObject.CreateDormant"/>.</param>
    public Template(SceneObject root) => (Root, FullName) = (root, root.Name);

    /// <summary>
    /// The dormant original. Its authored values can be read; no hook but validation ever runs on it.
    /// </summary>
    public SceneObject Root { get; }

    /// <inheritdoc cref="SceneObject.Instantiate(Transform?)"/>
    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    /// <inheritdoc cref="SceneObject.Instantiate(Vector3, Rotation, Transform?)"/>
    public SceneObject Instantiate(Vector3 position, Rotation rotation = default, Transform? parent = null) =>
        Root.Instantiate(position, rotation, parent);
}
