using Engine.Rendering;

namespace Orvex.ProceduralMesh;

/// <summary>A disc of radius 1 that is opaque at its centre and fades to nothing at its rim.</summary>
public sealed class RadialGradient : MeshGradient
{
    [Authored] private int edgeCount = 40;
    [Authored] private Color centerColor = Color.White;
    [Authored] private float alpha = 1f;
    [Authored] private bool createTransparancyData;
    [Authored] private bool useEdgeColor;
    [Authored] private Color edgeColor = Color.White;
    [Authored] private bool drawSelectionOutline;
    [Authored] private Color outlineColor = new(1f, 1f, 1f, 0.35f);

    private int totalVertexCount => edgeCount + 1;

    public override void CreateMesh()
    {
        var vertices = new Vector2[totalVertexCount];
        var colors = new Color[totalVertexCount];
        colors[0] = centerColor.WithAlpha(1f);
        for (var edge = 0; edge < edgeCount; edge++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * edge / edgeCount);
            vertices[edge + 1] = new Vector2(sin, cos);
            colors[edge + 1] = (useEdgeColor ? edgeColor : centerColor).WithAlpha(0f);
        }

        var fan = Enumerable.Range(1, edgeCount - 1).SelectMany(rim => new[] { 0, rim, rim + 1 });
        MeshRenderer.Mesh = new Mesh(vertices, [.. fan, 0, 0, 0, 0, edgeCount, 1])
        {
            Colors = colors,
            Uvs = Array.ConvertAll(vertices, vertex => (vertex + Vector2.One) / 2f),
            SecondUvs = createTransparancyData ? [.. vertices.Select(_ => new Vector2(alpha, alpha))] : [],
        };
    }

    protected override void OnDrawGizmosSelected()
    {
        if (!drawSelectionOutline)
            return;

        (Gizmos.Color, Gizmos.Matrix) = (outlineColor, Affine2D.Of(Transform));
        Gizmos.DrawWireCircle(Vector2.Zero, 1f);
    }
}
