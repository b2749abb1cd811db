using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A vertex as the graphics card reads it. A pixel is texel × Multiply + texel's alpha × Add.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct ScreenVertex
{
    /// <summary>From -1 to 1 across the screen, y up.</summary>
    public Vector2 Position;

    public Vector2 Uv;

    /// <summary>Premultiplied; an alpha of 0 makes the colour add to what is behind.</summary>
    public Color Multiply;

    /// <summary>The flash and fog colour.</summary>
    public Vector3 Add;

    /// <summary>Which of the batch's textures to read, or -1 for none.</summary>
    public float Slot;

    /// <summary>Above 0 the texture's alpha is a distance field, and this its value on the outline.</summary>
    public float Edge;

    /// <summary>How far to either side of <see cref="Edge"/> the outline is blurred.</summary>
    public float Softness;
}
