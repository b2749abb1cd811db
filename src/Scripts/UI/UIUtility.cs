/*
 * Writes single properties of interface parts, and skips the write when the part is missing, so
 * that callers need not check for it. The colour and alpha setters for images and labels pass on
 * to those for graphics, so a change there reaches them as well. The two centre getters and
 * FindRootCanvas only read, and the getters need a rectangle that exists.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Setters for parts of the interface that a page may lack, and builders of navigation.</summary>
public static partial class UIUtility
{
    public static void SetGraphicActive(Graphic? graphic, bool value) => SetBehaviourActive(graphic, value);

    public static void SetImageActive(Image? image, bool value) => SetBehaviourActive(image, value);

    public static void SetBehaviourActive(Component? component, bool value) => component.OrNull()?.Enabled = value;

    public static void SetGraphicColor(Graphic? graphic, Color color) => graphic?.Color = color;

    public static void SetImageColor(Image? image, Color color) => SetGraphicColor(image, color);

    public static void SetUITextColor(Label? text, Color color) => SetGraphicColor(text, color);

    /// <summary>
    /// Clamped to between 0 and 1, so 1.4 becomes 1; SetCanvasGroupAlpha passes its value on as
    /// given.
    /// </summary>
    public static void SetGraphicAlpha(Graphic? graphic, float alpha) => graphic?.Alpha = Scalar.Clamp01(alpha);

    public static void SetImageAlpha(Image? image, float alpha) => SetGraphicAlpha(image, alpha);

    public static void SetUIText(Label? text, string? value, bool autoAdjustVisibility = true)
    {
        // An empty or null text switches the label off and any other switches it on, which
        // overrides what the caller set before; pass false to keep the label's state.
        if (autoAdjustVisibility)
            SetGraphicActive(text, !string.IsNullOrEmpty(value));
        text.OrNull()?.Text = value ?? "";
    }

    public static void SetImageSprite(Image? image, Sprite? sprite, bool setToNativeSize = false)
    {
        if (!image.Exists())
            return;

        // No sprite switches the image off, and a later sprite switches it on again.
        image.Enabled = sprite is not null;
        image.Sprite = sprite;
        if (setToNativeSize && sprite is not null)
        {
            // Stays on afterwards: no later call here turns it off.
            image.KeepsAspect = true;
            image.SetNativeSize();
        }
    }

    /// <summary>
    /// Multiplies the present offset, so calls build on each other: twice by 2 makes it four times
    /// as large.
    /// </summary>
    public static void ResizeRect(UiRect? rect, float multiplier) => rect?.SizeOffset *= multiplier;

    public static void SetRectTransformSizeDelta(UiRect? rect, Vector2 size) => rect?.SizeOffset = size;

    public static void SetRectTransformWidth(UiRect? rect, float width) =>
        rect?.SizeOffset = new Vector2(width, rect.SizeOffset.Y);

    public static void SetRectTransfornHeight(UiRect? rect, float height) =>
        rect?.SizeOffset = new Vector2(rect.SizeOffset.X, height);

    public static void SetRectTransformLocalScale(UiRect? rect, Vector3 scale) => rect?.Transform.LocalScale = scale;

    /// <summary>
    /// The source is the one that moves; the target is only read.
    /// </summary>
    public static void MatchAnchoredPosition(UiRect? source, UiRect? target)
    {
        if (target is not null)
            SetRectTransformAnchoredPosition(source, target.AnchoredPosition);
    }

    public static void SetRectTransformAnchoredPosition(UiRect? rect, Vector2 position) =>
        rect?.AnchoredPosition = position;

    public static void SetRectTransformWorldPosition(UiRect? rect, Vector2 position) =>
        rect?.Transform.Position = position;

    public static void SetRectTransformLocalPosition(UiRect? rect, Vector2 position) =>
        rect?.Transform.LocalPosition = position;

    public static void SetRectTransformLocalPositionX(UiRect? rect, float x) =>
        rect?.Transform.LocalPosition = new Vector2(x, rect.Transform.LocalPosition.Y);

    public static void SetRectTransformLocalPositionY(UiRect? rect, float y) =>
        rect?.Transform.LocalPosition = new Vector2(rect.Transform.LocalPosition.X, y);

    /// <summary>
    /// Adds the centre's offset without the rectangle's own rotation or scale: local position (10,
    /// 0) and centre (50, 20) give (60, 20).
    /// </summary>
    public static Vector3 GetRectTransformCenterLocal(UiRect rect) =>
        rect.Transform.LocalPosition + GetPivotOffsetValue(rect);

    /// <summary>
    /// Goes through the transform, so rotation and scale count here.
    /// </summary>
    public static Vector3 GetRectTransformCenterWorld(UiRect rect) =>
        rect.Transform.TransformPoint(GetPivotOffsetValue(rect));

    /// <summary>
    /// Hiding goes down to minAlpha, so 0.3 leaves a faint group. Only alpha is set here, while
    /// SetCanvasGroupActive leaves the change to the group's own Show and Hide.
    /// </summary>
    public static void SetCanvasGroupVisibility(UiGroup? group, bool visible, float minAlpha = 0f) =>
        SetCanvasGroupAlpha(group, visible ? 1f : Scalar.Clamp01(minAlpha));

    public static void SetCanvasGroupActive(UiGroup? group, bool value)
    {
        if (value)
            group?.Show();
        else
            group?.Hide();
    }

    public static void SetCanvasGroupAlpha(UiGroup? group, float alpha) => group?.Alpha = alpha;

    public static void SetSliderValue(Slider? slider, float value) => slider?.Value = value;

    public static void SetSliderMaxValue(Slider? slider, float value) => slider?.Max = value;

    public static Canvas? FindRootCanvas(SceneObject? target) =>
        target is null ? null : Canvas.RootOf(target.Transform);

    private static Vector3 GetPivotOffsetValue(UiRect rect) => rect.Rect.Center;
}
