/*
 * Checks blending, flashes, fog and mist by drawing sprites with chosen material settings and
 * comparing pixels with colours worked out by hand.
 */
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class MaterialTests : PixelTest
{
    [Theory]
    [InlineData(BlendMode.Alpha, 0.75f, 0.25f)]
    [InlineData(BlendMode.Additive, 1f, 0.5f)]
    [InlineData(BlendMode.Multiply, 0.5f, 0.25f)]
    public void Half_transparent_red_blends_with_grey(BlendMode blend, float red, float others)
    {
        View.Background = Color.Gray;
        Square(Color.Red.WithAlpha(0.5f)).Material = new Material { Blend = blend };

        // Over a grey of 0.5, alpha gives red 0.5 + 0.25 = 0.75, additive gives 0.5 + 0.5 = 1, and
        // multiply keeps red at 0.5 while halving the others to 0.25.
        AssertShows(new Color(red, others, others));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_flash_fills_only_the_silhouette_of_the_one_sprite(float amount)
    {
        var shared = new Material();
        var sprite = Spawn<SpriteRenderer>();
        (sprite.Sprite, sprite.Material) = (Stripes(Color.Blue, Color.Clear), shared);
        Square(Color.Blue, new Vector3(3f, 1f)).Material = shared;

        // The flash goes to the sprite's own material, so the square drawn with the shared one
        // must stay blue.
        sprite.OwnMaterial.SetColor("_FlashColor", Color.Red);
        sprite.OwnMaterial.SetFloat("_FlashAmount", amount);

        AssertRow(Color.Lerp(Color.Blue, Color.Red, amount), Color.Black, Color.Blue);
    }

    [Theory]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 25f, 0.4f)]
    [InlineData(true, 90f, 0.8f)]
    [InlineData(false, 90f, 0f)]
    public void Fog_thickens_with_depth(bool isFogged, float z, float density)
    {
        Fog.Current.SetFloat("_FogEnd", 50f);
        Fog.Current.SetColor("_FogColorNear", Color.Red.WithAlpha(0f));
        Fog.Current.SetColor("_FogColorFar", Color.Red.WithAlpha(0.8f));
        Square(Color.Blue, new Vector3(0f, 0f, z)).Material = new Material { Fogged = isFogged };

        // Depth 25 is halfway to the fog end, giving half of the 0.8 alpha; depth 90 lies past the
        // end and stays at 0.8.
        AssertShows(Color.Lerp(Color.Blue, Color.Red, density));
    }

    [Fact]
    public void Mist_repeats_its_layers_and_has_a_hole_wherever_the_mask_is_moved()
    {
        var mist = Square(Color.White, new Vector3(3f, 0f), size: 6f).OwnMaterial;
        mist.Shader = Shader.Mist;
        (mist.FogTexture1.Sprite, mist.FogTexture1.Scale) = (Stripes(Color.Red, Color.Clear), new Vector2(3f, 1f));
        mist.FogTexture2.Sprite = Stripes(Color.Blue);
        var mask = mist.GetTexture("_MaskTex");
        (mask.Sprite, mask.Scale) = (Stripes(Color.Clear, Color.White, Color.Clear), new Vector2(3f, 1f));

        mask.Offset = Vector2.One;
        AssertRow(Color.Red, Color.Blue, Color.Red, Color.Blue, Color.Red);

        // At x = 2.5 the mask is read at 3 * 2.5 / 6 - 0.75 = 0.5, its white middle, which opens
        // the hole. At x = 4.5 it is read at 1.5, where a repeating mask would open another, yet
        // red is expected.
        mask.Offset = new Vector2(0.5f - 3f * (2.5f / 6f), 0f);
        AssertRow(Color.Red, Color.Blue, Color.Black, Color.Blue, Color.Red);
    }
}
