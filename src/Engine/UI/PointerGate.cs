namespace Engine.UI;

/// <summary>
/// Marks the root of a page. While it is disabled nothing on the page takes pointers, and automatic navigation never
/// leaves the page.
/// </summary>
public sealed class PointerGate : Component;
