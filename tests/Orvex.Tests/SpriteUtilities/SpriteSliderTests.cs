/*
 * Checks that SpriteSlider clamps and rounds its value and writes the filled fraction to the x
 * scale alone: 4 within 2 to 10 gives 0.25.
 */
using Orvex.SpriteUtilities;

namespace Orvex.Tests.SpriteUtilities;

public sealed class SpriteSliderTests : EngineTest
{
    /// <summary>
    /// An empty range gives a fill of 0 instead of a division by zero. Whole numbers round halves
    /// to even: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2f, 10f, 4f, false, 4f, 0.25f)]
    [InlineData(0f, 10f, 15f, false, 10f, 1f)]
    [InlineData(3f, 3f, 5f, false, 3f, 0f)]
    [InlineData(0f, 10f, 2.5f, true, 2f, 0.2f)]
    [InlineData(0f, 10f, 3.5f, true, 4f, 0.4f)]
    public void Scales_its_fill_along_x(float min, float max, float written, bool whole, float value, float fill)
    {
        var bar = new SceneObject("Fill").Transform;
        bar.LocalScale = new Vector3(9f, 2f, 3f);
        var slider = Spawn<SpriteSlider>(slider => slider.With("fillTransform", bar));
        (slider.MinValue, slider.MaxValue, slider.WholeNumber) = (min, max, whole);

        slider.Value = written;

        Assert.Equal((value, new Vector3(fill, 2f, 3f)), (slider.Value, bar.LocalScale));
    }
}
