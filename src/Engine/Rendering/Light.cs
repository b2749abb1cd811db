namespace Engine.Rendering;

/// <summary>
/// Lights the sorting layers before <see cref="SortingLayer.Glow"/>. Lights add up, to at most twice white, and
/// multiply the picture. Without any global light the surroundings count as white.
/// </summary>
public sealed class Light : Component
{
    [Authored] public LightType Type { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public float Intensity { get; set; } = 1f;

    /// <summary>Where a point light has faded to nothing. It stretches and turns with the object.</summary>
    [Authored] public float Radius { get; set; } = 4f;

    /// <summary>How much of a point light hangs in the air as a halo, which shows even against black.</summary>
    [Authored] public float Glow { get; set; }

    /// <summary>A picture to cast instead of the round falloff; its frame is fitted to twice the radius.</summary>
    [Authored] public Sprite? Shape { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Lighting.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lighting.Lights.Remove(this);
}
