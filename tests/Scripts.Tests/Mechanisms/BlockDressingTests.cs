/*
 * Samples the local position of a block's body and the alpha of its core at set times in its
 * cycle, to check that the dressing moves the picture apart from the block itself.
 */
namespace Scripts.Tests.Mechanisms;

/// <summary>How a sliding block shows what it is about to do: a glow, a tremble, and a recoil when it stops.</summary>
public sealed class BlockDressingTests : EngineTest
{
    private Transform _body = null!;
    private Transform _core = null!;

    [Fact]
    public void A_large_block_trembles_across_its_way_while_it_waits_then_steadies_and_recoils_against_its_travel()
    {
        Spawn("mechanisms/LargeMovingBlock");

        var waiting = Watch(0.9f);
        // Skips the change from waiting to moving, so that neither list of samples mixes the two.
        Run(0.45f);
        Assert.Equal(Vector2.Zero, Local(_body));
        var moving = Watch(0.5f);
        var stopping = Watch(0.25f);

        // The tremble is sideways to the travel, so X stays at exactly zero while Y swings by 0.05
        // to 0.1. The recoil is the reverse: X dips below zero and Y stays still.
        Assert.Equal(0f, waiting.Max(shift => MathF.Abs(shift.X)));
        Assert.InRange(waiting.Max(shift => MathF.Abs(shift.Y)), 0.05f, 0.1f);
        Assert.All(moving, shift => Assert.Equal(Vector2.Zero, shift));
        Assert.InRange(stopping.Min(shift => shift.X), -0.2f, -0.05f);
        Assert.Equal(0f, stopping.Max(shift => MathF.Abs(shift.Y)));
    }

    [Fact]
    public void A_block_s_core_lights_up_as_it_readies_itself_and_goes_dark_when_it_arrives()
    {
        Spawn("mechanisms/MovingBlock");
        Assert.Equal(0f, Glow());

        Run(0.5f);
        Assert.Equal(1f, Glow(), 0.01f);

        Run(1.7f);
        Assert.Equal(0f, Glow(), 0.01f);
    }

    /// <summary>
    /// Has to run before Glow or Watch, which read the two parts found here.
    /// </summary>
    private void Spawn(string template)
    {
        var block = SpawnYaml($"base: {template}");
        _body = block.Transform.FindChild("Body")!;
        _core = block.Transform.FindChild("Body/Core")!;
    }

    private float Glow() => _core.SceneObject.RequireComponent<Engine.Rendering.SpriteRenderer>().Color.A;

    private static Vector2 Local(Transform part) => part.LocalPosition.XY;

    /// <summary>
    /// Steps before it samples, so the list holds one shift for each step and leaves out the
    /// position at the call.
    /// </summary>
    private List<Vector2> Watch(float seconds)
    {
        var shifts = new List<Vector2>();
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            Step();
            shifts.Add(Local(_body));
        }

        return shifts;
    }
}
