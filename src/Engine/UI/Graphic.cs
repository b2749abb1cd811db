using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something that a canvas draws into the object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, for effects that must leave it alone.</summary>
    public Color Tint { get; set; } = Color.White;

    [Authored] public Material? Material { get; set; }

    /// <summary>Whether pointers hit the rectangle, however transparent the graphic is.</summary>
    [Authored] public bool TakesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal void Draw(DrawList list, float groupAlpha)
    {
        var color = Color * Tint;
        color.A *= groupAlpha;
        if (color.A <= 0f)
            return;

        list.Use(Material);
        Draw(list, UiRect.Rect, color);
    }

    protected abstract void Draw(DrawList list, Rect area, Color color);
}
