namespace Orvex.Tween;

/// <summary>The base of each class's <see cref="ITween.TweenUniqueID"/>, to which it adds its property.</summary>
public enum TweenHashMultiplier
{
    FloatProperty = 100,
    Vector2Property = 200,
    Vector3Property = 300,
    TransformTween = 400,
    RectTransformTween = 500,
    SpriteRendererTween = 600,
    SpriteRendererArrayTween = 700,
    LightTween = 800,
    AudioSource = 900,
    CanvasRenderer = 1000,
    CanvasGroup = 1100,
    MaterialTween = 1200,
    GraphicTween = 1300,
    SliderTween = 1400,
}
