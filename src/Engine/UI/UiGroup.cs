namespace Engine.UI;

/// <summary>Fades, locks or lets pointers through its object and all below it. The three are independent.</summary>
public sealed class UiGroup : Component
{
    /// <summary>At 0 nothing below is drawn or even visited, but it still takes pointers.</summary>
    [Authored] public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1f;

    [Authored] public bool Interactable { get; set; } = true;
    [Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>The group on an object, if it has one that is in force.</summary>
    internal static UiGroup? On(Transform node) =>
        node.GetComponent<UiGroup>() is { Enabled: true } group ? group : null;
}
