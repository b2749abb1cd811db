using Engine.Rendering;

namespace Orvex.ProceduralMesh;

/// <summary>
/// A rectangle standing on its object, coloured by a gradient from bottom to top, with optional soft wings.
/// </summary>
public sealed class LinearGradient : MeshGradient
{
    private const int IndicesPerBand = 12;

    [Authored] private float width = 1f;
    [Authored] private float height = 1f;
    [Authored] private bool useFadeOut;
    [Authored] private float leftFadeOut = 1f;
    [Authored] private float rightFadeOut = 1f;
    [Authored] private Gradient gradient = new();

    /// <summary>
    /// When given, its alphas replace those of <see cref="gradient"/>, so the two can have keys of their own.
    /// </summary>
    [Authored] private Gradient? alphaKeys;

    [Authored] private float alpha = 1f;
    [Authored] private bool createTransparancyData;
    [Authored] private bool blendColors;
    [Authored] private bool blendFirstColor;
    [Authored] private float blendValue = 0.5f;

    /// <summary>The alpha of the top row.</summary>
    public float GetEndVertexAlpha() => MeshRenderer.Mesh!.Colors[^2].A;

    public override void Reset()
    {
        alphaKeys = Gradient.Between(Color.White, Color.Clear);
        base.Reset();
    }

    public override void CreateMesh()
    {
        var keys = KeyTimes();
        var vertices = new Vector2[2 * keys.Length + 2];
        var uvs = new Vector2[vertices.Length];
        var colors = new Color[vertices.Length];
        for (var row = 0; row < keys.Length; row++)
        {
            var (left, right) = (2 * row + 1, 2 * row + 2);
            vertices[left] = new Vector2(-width / 2f, keys[row] * height);
            vertices[right] = new Vector2(width / 2f, keys[row] * height);
            uvs[left] = new Vector2(width < 0f ? 1f : 0f, keys[row]);
            uvs[right] = new Vector2(width > 0f ? 1f : 0f, keys[row]);
            colors[left] = colors[right] = RowColor(keys, row);
        }

        uvs[^1] = Vector2.One;
        if (useFadeOut)
        {
            vertices[0] = new Vector2(-width / 2f - leftFadeOut, 0f);
            vertices[^1] = new Vector2(width / 2f + rightFadeOut, 0f);
            colors[0] = colors[^1] = ColorAt(keys[^1]).WithAlpha(0f);
        }

        MeshRenderer.Mesh = new Mesh(vertices, Triangles(keys.Length - 1, vertices.Length - 1))
        {
            Colors = colors,
            Uvs = uvs,
            SecondUvs = createTransparancyData ? [.. vertices.Select(_ => Vector2.One)] : [],
        };
    }

    private float[] KeyTimes()
    {
        GradientStop[] stops = [.. gradient.Stops, .. alphaKeys is null ? [] : alphaKeys.Stops];
        return [.. stops.Select(stop => stop.Time).Where(time => time is not (0f or 1f)).Concat([0f, 1f]).Order()];
    }

    private Color ColorAt(float time) =>
        alphaKeys is null ? gradient.Evaluate(time) : gradient.Evaluate(time).WithAlpha(alphaKeys.Evaluate(time).A);

    private Color RowColor(float[] keys, int row)
    {
        var time = keys[row];
        var color = ColorAt(time);
        if (blendColors && row < keys.Length - 1 && (row > 0 || blendFirstColor))
            color = color * 0.5f + (ColorAt(time + blendValue) + ColorAt(time - blendValue)) * 0.25f;
        return color.WithAlpha(color.A * alpha);
    }

    private int[] Triangles(int bands, int rightTip)
    {
        const int LeftTip = 0;
        var triangles = new List<int>(bands * IndicesPerBand);
        for (var band = 0; band < bands; band++)
        {
            var (lowLeft, lowRight, highLeft, highRight) = (2 * band + 1, 2 * band + 2, 2 * band + 3, 2 * band + 4);
            triangles.AddRange(useFadeOut ? [LeftTip, highLeft, lowLeft] : [0, 0, 0]);
            triangles.AddRange(lowLeft, highLeft, lowRight, highLeft, highRight, lowRight);
            triangles.AddRange(useFadeOut ? [lowRight, highRight, rightTip] : [0, 0, 0]);
        }

        return [.. triangles];
    }
}
