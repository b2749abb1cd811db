/// <summary>Marks a layout that a minimap is made from.</summary>
public sealed class AutoMinimapCreator : Component;
