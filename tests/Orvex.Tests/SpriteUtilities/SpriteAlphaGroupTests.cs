/*
 * Fades a half-transparent sprite parented to an opaque one through one SpriteAlphaGroup. The
 * group scales each sprite's own alpha, so the faint one shows half of the written value.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;

namespace Orvex.Tests.SpriteUtilities;

public sealed class SpriteAlphaGroupTests : EngineTest
{
    private readonly SpriteRenderer _solid;
    private readonly SpriteRenderer _faint;
    private readonly SpriteAlphaGroup _group;

    public SpriteAlphaGroupTests()
    {
        _solid = Spawn<SpriteRenderer>();
        _faint = Spawn<SpriteRenderer>(sprite => sprite.Color = Color.Red.WithAlpha(0.5f));
        // Parented before the group is added, so the group finds both sprites.
        _faint.Transform.SetParent(_solid.Transform);
        _group = _solid.SceneObject.AddComponent<SpriteAlphaGroup>();
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    public void Each_sprite_keeps_its_own_alpha_as_its_maximum(float written, float shown)
    {
        // Going through zero shows that the maximum is remembered, not worked out from the current
        // colour.
        _group.Alpha = 0f;
        _group.Alpha = written;

        Assert.Equal((shown, Color.Red.WithAlpha(shown / 2f)), (_solid.Color.A, _faint.Color));
        Assert.Equal(shown, _group.Alpha);
    }

    [Fact]
    public void A_fade_starts_from_the_clamped_alpha_and_replaces_the_one_before()
    {
        // Kept as 1, so the fade is at 0.5 halfway; from 3 it would be at 1.5.
        _group.Alpha = 3f;
        _group.LTAlphaFromTo(1f, 1f, 5f);
        _group.LTAlphaTo(0f, 1f);

        Run(0.5f);
        Assert.Equal(0.5f, _solid.Color.A, 0.03f);

        Run(1f);
        Assert.Equal(0f, _solid.Color.A);
    }
}
