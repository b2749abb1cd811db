namespace Engine.UI;

/// <summary>A component that sizes or places rectangles. Once disabled, it leaves them as they are.</summary>
public abstract class LayoutController : UiComponent
{
    /// <summary>Does this component's work along one axis at once, even while it is disabled.</summary>
    public abstract void Apply(Axis axis);

    protected override void OnEnable() => Layout.Request(UiRect);
}
