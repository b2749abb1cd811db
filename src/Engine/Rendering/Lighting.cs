namespace Engine.Rendering;

/// <summary>
/// Sums the lights and the vignette in a small light map and multiplies the picture by it, which costs one layer of
/// pixels however many lights there are.
/// </summary>
internal sealed class Lighting
{
    /// <summary>White light is stored as mid grey, to leave room for brightening.</summary>
    private const float Headroom = 2f;

    private const int RadialSize = 256;
    private const float VignetteStart = 0.55f;
    private const float VignetteEnd = 1.5f;

    private static readonly Sprite Falloff =
        Radial("light falloff", distance => Square(1f - MathF.Min(distance, 1f)) * (1f + distance));

    private static readonly Sprite VignetteShape =
        Radial("vignette", distance => Ease(Scalar.InverseLerp(VignetteStart, VignetteEnd, distance)));

    public List<Light> Lights { get; } = [];

    /// <summary>Returns false, having drawn nothing, when the light map would leave the picture as it is.</summary>
    public bool DrawLightMap(DrawList list)
    {
        var camera = list.Camera;
        if (Lights.Count == 0 && camera.Vignette.A <= 0f)
            return false;

        list.IntoLightMap = true;
        list.Transform = camera.ViewToWorld;
        list.AddQuad(Camera.WholeView, Scale(Ambient(camera), 1f / Headroom));
        DrawPointLights(list, asHalos: false);

        list.Transform = camera.ViewToWorld;
        list.Blend = BlendMode.Alpha;
        list.AddSprite(VignetteShape, Camera.WholeView, Scale(camera.Vignette, 1f / Headroom));
        list.IntoLightMap = false;
        return true;
    }

    public void Apply(DrawList list)
    {
        var map = DrawList.LightMap;
        list.Use(null);
        list.Transform = list.Camera.ViewToWorld;
        list.Blend = BlendMode.Light;

        // A picture that was drawn into, unlike a loaded one, has its bottom row first.
        list.AddQuad(map, Camera.WholeView, new Rect(0f, map.Height, map.Width, -map.Height), Color.White);
        DrawPointLights(list, asHalos: true);
    }

    private Color Ambient(Camera camera)
    {
        Vector3? sum = null;
        foreach (var light in Lights)
        {
            if (light.Type == LightType.Global && camera.Sees(light))
                sum = (sum ?? default) + new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        }

        return sum is { } total ? new Color(total.X, total.Y, total.Z, 1f) : Color.White;
    }

    private void DrawPointLights(DrawList list, bool asHalos)
    {
        list.Blend = BlendMode.Additive;
        foreach (var light in Lights)
        {
            var strength = light.Intensity * (asHalos ? light.Glow : 1f / Headroom);
            if (light.Type != LightType.Point || strength <= 0f || !list.Camera.Sees(light))
                continue;

            list.Transform = Affine2D.Of(light.Transform);
            var shape = light.Shape ?? Falloff;
            var area = shape.FrameAt(new Vector2(light.Radius, light.Radius) * 2f);
            if (list.Transform.Apply(area).Overlaps(list.VisibleArea))
                list.AddSprite(shape, area, Scale(light.Color, strength));
        }
    }

    private static Color Scale(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    private static float Ease(float t) => t * t * (3f - 2f * t);

    private static float Square(float t) => t * t;

    /// <summary>A white square whose alpha depends on the distance from its centre, which is 1 at its sides.</summary>
    private static Sprite Radial(string name, Func<float, float> alphaAt)
    {
        const float Middle = (RadialSize - 1) / 2f;
        var texture = Texture.Paint(name, RadialSize, RadialSize, (x, y) =>
            new Color(1f, 1f, 1f, alphaAt(float.Hypot(x - Middle, y - Middle) / Middle)));
        return new Sprite(texture, new Vector2(0.5f, 0.5f), RadialSize);
    }
}
