namespace Engine.UI;

/// <summary>Keeps an object, such as a backdrop, out of its parent's layout group.</summary>
public sealed class IgnoreLayout : Component;
