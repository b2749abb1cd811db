/// <summary>Marks a layout that a found map is made from.</summary>
public sealed class AutoMinimapOverridesCreator : Component;
