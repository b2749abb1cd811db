/*
 * Records a block's picture frame by frame over 12 seconds, notes the frames at which it arrives
 * at an end, and checks the direction and length of the recoil after each of the first three
 * arrivals.
 */
namespace Scripts.Tests.Mechanisms;

/// <summary>The picture of a sliding block, which gives against each end of its travel as it arrives there.</summary>
public sealed class BlockRecoilTests : ProvingGroundTest
{
    private const int Fps = 60;
    private const int RecoilFrames = 15;

    [Fact]
    public void A_small_block_recoils_against_each_end_of_its_travel_in_turn()
    {
        Enter("Proving_01", Fps);
        var block = Thing("MovingBlock");
        var body = block.FindChild("Body")!;
        var arrivals = new List<int>();
        var shifts = new List<float>();
        block.GetComponent<BackAndForthMovement>()!.BFMotionEvent += name =>
        {
            if (name == "ForwardEnding")
                arrivals.Add(shifts.Count);
        };

        for (var frame = 0; frame < 12 * Fps; frame++)
        {
            Game.Step();
            shifts.Add(body.LocalPosition.X);
        }

        Assert.True(arrivals.Count >= 3, $"the block arrived {arrivals.Count} times");
        var recoils = arrivals.Take(3).Select(start => Math.Sign(Furthest(shifts.Skip(start).Take(RecoilFrames))));
        Assert.Equal([-1, 1, -1], recoils);
        // One frame after the 15 of the recoil the picture must be back in place.
        Assert.All(arrivals.Take(3), start => Assert.Equal(0f, shifts[start + RecoilFrames + 1], 0.001f));
    }

    private static float Furthest(IEnumerable<float> shifts) => shifts.MaxBy(MathF.Abs);
}
