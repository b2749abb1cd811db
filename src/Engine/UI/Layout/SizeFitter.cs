namespace Engine.UI;

/// <summary>Keeps a rectangle as large as the label or layout group on the same object prefers.</summary>
public sealed class SizeFitter : LayoutController
{
    [Authored] public bool Width { get; set; }
    [Authored] public bool Height { get; set; }
    [Authored] public Vector2 Min { get; set; }

    public override void Apply(Axis axis)
    {
        if (axis == Axis.Horizontal ? Width : Height)
            UiRect.Size = UiRect.Size.With(axis, MathF.Max(Min.Along(axis), Layout.PreferredLength(UiRect, axis)));
    }
}
