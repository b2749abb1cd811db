namespace Engine.UI;

/// <summary>A component that belongs on an object with a rectangle.</summary>
[Requires(typeof(UiRect))]
public abstract class UiComponent : Component
{
    public UiRect UiRect => field ??= RequireComponent<UiRect>();
}
