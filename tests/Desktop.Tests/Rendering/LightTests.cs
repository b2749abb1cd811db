/*
 * Checks how lights, halos and the vignette change the colours of a rendered frame, with a grey
 * square laid across the whole view by the constructor as the surface to be lit.
 */
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class LightTests : PixelTest
{
    public LightTests() => Square(Color.Gray, size: 20f);

    [Fact]
    public void Global_lights_add_up_and_leave_the_glow_layer_alone()
    {
        Square(Color.Gray, new Vector3(4f, 0f)).SortingLayer = SortingLayer.Glow;
        var red = Spawn<Light>(light =>
            (light.Type, light.Color, light.Intensity) = (LightType.Global, Color.Red, 1.2f));
        Spawn<Light>(light => (light.Type, light.Intensity) = (LightType.Global, 0.4f));

        // Red adds 1.2 and white 0.4, so the grey of 0.5 becomes 1.6 * 0.5 = 0.8 in red and 0.4 *
        // 0.5 = 0.2 elsewhere.
        AssertShows(new Color(0.8f, 0.2f, 0.2f));
        AssertShows(Color.Gray, 4f);

        red.Enabled = false;
        AssertShows(new Color(0.2f, 0.2f, 0.2f));
    }

    [Fact]
    public void A_point_light_fades_out_at_its_radius()
    {
        Spawn<Light>(light => (light.Type, light.Intensity) = (LightType.Global, 0f));
        Spawn<Light>(light => light.Radius = 3f, new Vector3(2f, 2f));

        AssertShows(Color.Gray, 2f, 2f);
        Assert.InRange(ColorAt(3.5f, 2f).R, 0.1f, 0.3f);
        AssertShows(Color.Black, 5.1f, 2f);
        AssertShows(Color.Black, 2f, -2f);
    }

    [Fact]
    public void A_halo_shows_against_black()
    {
        // Light multiplied by black stays black, so the red seen here can come only from the glow.
        Square(Color.Black);
        Spawn<Light>(light => (light.Color, light.Glow) = (Color.Red, 0.5f));

        AssertShows(new Color(0.5f, 0f, 0f));
    }

    [Fact]
    public void The_vignette_darkens_the_corners_only()
    {
        View.Vignette = Color.Black;

        AssertShows(Color.Gray, 2f, 1f);
        Assert.InRange(ColorAt(-7.9f, 4.4f).R, 0f, 0.1f);
    }
}
