namespace Engine.Scenes;

/// <summary>Follows a transform's place in the world without asking every frame.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The transform or an ancestor has changed. Only take note here: further changes are not told until someone
    /// has read <see cref="Transform.LocalToWorld"/> again.
    /// </summary>
    void OnTransformChanged();
}
