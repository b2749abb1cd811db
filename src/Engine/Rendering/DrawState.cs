namespace Engine.Rendering;

/// <summary>What all triangles of a batch have in common.</summary>
/// <param name="Blend">Never additive: that is a matter of vertex colours, so it starts no new batch.</param>
/// <param name="Clip">The only part of the screen to touch, in the coordinates of a <see cref="ScreenVertex"/>.</param>
/// <param name="IntoLightMap">Draws into <see cref="DrawList.LightMap"/> instead of the screen.</param>
/// <param name="Mist">The material, when it uses <see cref="Shader.Mist"/>.</param>
public readonly record struct DrawState(BlendMode Blend, Rect? Clip, bool IntoLightMap, Material? Mist);
