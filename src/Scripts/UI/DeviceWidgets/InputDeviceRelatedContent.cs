/*
 * Collects the graphics, selectables and sprite renderers under a target on construction, and
 * switches those components rather than the object itself.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Everything that can be seen or pressed under an object, switched on and off as one.</summary>
public sealed class InputDeviceRelatedContent(SceneObject? target)
{
    /// <summary>
    /// The arrays are filled once, so children added later are not switched; a null target gives
    /// empty arrays and SetContentActive does nothing.
    /// </summary>
    private readonly Graphic[] graphics = target?.GetComponentsInChildren<Graphic>() ?? [];
    private readonly Selectable[] selectables = target?.GetComponentsInChildren<Selectable>() ?? [];
    private readonly SpriteRenderer[] sriteRenderers = target?.GetComponentsInChildren<SpriteRenderer>() ?? [];

    public void SetContentActive(bool value)
    {
        SetActive(graphics, value);
        SetActive(selectables, value);
        SetActive(sriteRenderers, value);
    }

    private static void SetActive(Component[] components, bool value)
    {
        foreach (var component in components)
            UIUtility.SetBehaviourActive(component, value);
    }
}
