/*
 * Watches the bat-frog's attack cycle frame by frame: the order of its states, the course of one
 * dive and the number of globs in its enraged volley. Each test creates the boss at the same spot,
 * then steps the engine until the wanted state comes up and measures from there.
 */
namespace Scripts.Tests.Bosses;

/// <summary>The bat-frog's own fight, with a player who only stands.</summary>
public sealed class BatFrogTests() : LairTest("bosses/batfrog/Lair")
{

    [Fact]
    public void It_hunts_dives_first_lobs_a_row_and_always_comes_back_to_the_hunt()
    {
        Create();
        var seen = StatesFor(50f);

        Assert.Equal(
            ["BossHorizontallyPlayerFollowState", "BossStompAttackInAirState", "BossHorizontallyPlayerFollowState",
                "BossBurstShootingInAirState", "BossHorizontallyPlayerFollowState"],
            seen[..5]);
        // Two more states after the five compared show that the cycle goes on past its first
        // round.
        Assert.True(seen.Count >= 7, string.Join(", ", seen));
    }

    [Fact]
    public void A_dive_climbs_lands_on_the_floor_sends_a_splash_either_way_and_flies_up_again()
    {
        Create();
        RunUntil(() => Boss.CurrentState is BossStompAttackInAirState, timeout: 15f);
        var start = Boss.Transform.Position.Y;
        var peak = start;
        // Also ends if the state is left without touching the floor, so a failed dive cannot loop
        // for ever.
        for (; !Boss.Controller.CollisionInfo.Below && Boss.CurrentState is BossStompAttackInAirState; Step())
            peak = MathF.Max(peak, Boss.Transform.Position.Y);
        Assert.True(peak > start + 1f, $"climbed from {start} to {peak}");

        var landing = Boss.Transform.Position.X;
        Step();
        var splashes = Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);
        Assert.Equal(2, splashes.Count);
        Run(0.3f);
        // The product is negative only if one splash is left and the other right of the landing
        // point.
        Assert.True((splashes[0].Transform.Position.X - landing) * (splashes[1].Transform.Position.X - landing) < 0f);

        RunUntil(() => Boss.CurrentState is not BossStompAttackInAirState, timeout: 6f);
        Assert.True(Boss.Transform.Position.Y > 4f, $"left the floor only to {Boss.Transform.Position.Y}");
    }

    [Fact]
    public void Enraged_it_lobs_its_longer_row_first()
    {
        Create();
        Hit(250);
        RunUntil(() => Boss.CurrentPhase?.Name == "Phase-2", timeout: 10f);
        var (shots, flying) = (0, 0);
        RunUntil(() => Boss.CurrentState is BossBurstShootingInAirState, timeout: 15f);
        for (var end = Time.Now + 6f; Time.Now < end && Boss.CurrentState is BossBurstShootingInAirState; Step())
        {
            var now = Find.All<Orvex.Projectile.BasicProjectileParabolicMotion>().Count(glob => glob.GetComponent<Orvex.Projectile.Projectile>()!.IsAlive);
            // Only a rise in the number of living globs counts as new shots: going from 3 to 5
            // adds 2, and falling back to 4 adds 0.
            shots += Math.Max(0, now - flying);
            flying = now;
        }

        Assert.Equal(8, shots);
    }

    private void Create() => Create(new Vector2(-5f, 1f));
}
