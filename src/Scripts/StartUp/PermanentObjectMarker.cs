/// <summary>Lets a kept object outlive even a continue or a return to the main menu, which end all others.</summary>
public sealed class PermanentObjectMarker : Component;
