using Engine.Rendering;
using Engine.UI;

/// <summary>How the three layers of a square slot are drawn.</summary>
public readonly record struct SlotLook(Sprite? Background, Color BackgroundColor, Color BorderColor, Color IconColor)
{
    /// <summary>The look that a slot was authored with, which is that of an open one.</summary>
    public static SlotLook Of(Image background, Image border) =>
        new(background.Sprite, background.Color, border.Color, Color.White);

    public static SlotLook Locked(Sprite? background) =>
        new(background, UIColors.Inactive_Darker, UIColors.Inactive, UIColors.InactiveTransparent);

    public void Apply(Image background, Image border, Image icon)
    {
        UIUtility.SetImageSprite(background, Background);
        background.Color = BackgroundColor;
        border.Color = BorderColor;
        icon.Color = IconColor;
    }
}
