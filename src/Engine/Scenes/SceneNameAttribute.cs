namespace Engine.Scenes;

/// <summary>
/// Marks an authored string, or list of strings, that names a scene, so that the content check can verify it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneNameAttribute : Attribute;
