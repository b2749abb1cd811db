/*
 * Checks the vertex, index and colour arrays that linear and radial gradients generate. The first
 * test calls Reset on a live component; the others go through Loaded, which sets fields by name on
 * a dormant object and reads the mesh of its instance.
 */
using Engine.Rendering;
using Orvex.ProceduralMesh;

namespace Orvex.Tests.ProceduralMesh;

public sealed class MeshGradientTests : EngineTest
{
    private static readonly Gradient ThreeColors =
        new(new GradientStop(0f, Color.Red), new GradientStop(0.5f, Color.Green), new GradientStop(1f, Color.Blue));

    [Fact]
    public void A_fresh_linear_gradient_is_one_band_that_fades_out_upwards()
    {
        var gradient = Spawn<LinearGradient>();
        gradient.Reset();
        var mesh = gradient.GetComponent<MeshRenderer>()!.Mesh!;

        // The first and last triples are degenerate: they hold the places of the wings, which are
        // off here, just as the first and last vertices do.
        Assert.Equal([0, 0, 0, 1, 3, 2, 3, 4, 2, 0, 0, 0], mesh.Triangles);
        Assert.Equal([default, new(-0.5f, 0f), new(0.5f, 0f), new(-0.5f, 1f), new(0.5f, 1f), default], mesh.Vertices);
        Assert.Equal((1f, 0f), (mesh.Colors[1].A, gradient.GetEndVertexAlpha()));
    }

    [Fact]
    public void Every_inner_key_adds_a_row_and_wings_reach_out_from_the_base()
    {
        var mesh = Loaded<LinearGradient>(gradient => gradient
            .With("gradient", ThreeColors).With("alphaKeys", ThreeColors).With("height", 4f)
            .With("useFadeOut", true).With("leftFadeOut", 2f));

        // The key at 0.5 lands at height 2 twice, because the colour keys and the alpha keys each
        // add a row of their own.
        Assert.Equal([0f, 0f, 0f, 2f, 2f, 2f, 2f, 4f, 4f, 0f], mesh.Vertices.Select(vertex => vertex.Y));
        Assert.Equal((-2.5f, 1.5f), (mesh.Vertices[0].X, mesh.Vertices[^1].X));
        // Vertices 0 and 9 are the wing tips, so each band is closed by one triangle to either
        // side of its own two.
        Assert.Equal([0, 7, 5, 5, 7, 6, 7, 8, 6, 6, 8, 9], mesh.Triangles[^12..]);
        Assert.Equal(Color.Blue.WithAlpha(0f), mesh.Colors[0]);
    }

    [Fact]
    public void Blending_softens_the_inner_rows_only()
    {
        var mesh = Loaded<LinearGradient>(gradient =>
            gradient.With("gradient", ThreeColors).With("blendColors", true).With("alpha", 0.5f));

        // The middle row is half its own green and a quarter each of its neighbours' red and blue.
        // Odd indices are the left vertices of the rows.
        Assert.Equal(
            [Color.Red.WithAlpha(0.5f), new Color(0.25f, 0.5f, 0.25f, 0.5f), Color.Blue.WithAlpha(0.5f)],
            [mesh.Colors[1], mesh.Colors[3], mesh.Colors[5]]);
    }

    [Fact]
    public void A_radial_gradient_runs_clockwise_from_an_opaque_centre_to_a_clear_rim()
    {
        var mesh = Loaded<RadialGradient>(gradient => gradient
            .With("edgeCount", 4).With("centerColor", Color.Red.WithAlpha(0.3f))
            .With("useEdgeColor", true).With("edgeColor", Color.Blue));

        Assert.True(mesh.Vertices[1] == Vector2.Up && mesh.Vertices[2] == Vector2.Right);
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 0, 0, 0, 4, 1], mesh.Triangles);
        // The centre's authored alpha of 0.3 is ignored.
        Assert.Equal([Color.Red, Color.Blue.WithAlpha(0f)], mesh.Colors.Distinct());
    }

    private static Mesh Loaded<T>(Action<T> author)
        where T : MeshGradient, new()
    {
        var original = SceneObject.CreateDormant("Gradient");
        original.AddComponent(author).Validate();
        return original.Instantiate().GetComponent<MeshRenderer>()!.Mesh!;
    }
}
