/*
 * Steps the witch through her attacks in the hall of LairTest and checks where her beam and hexes
 * go. Unhurt, she follows the player and rings herself with hexes; after a heavy blow she sweeps
 * the hall with her beam. Create must run first, as it begins the fight with the player at x -5.
 */
namespace Scripts.Tests.Bosses;

/// <summary>The old witch's own fight, in a hall between two walls, with a player who only stands.</summary>
public sealed class OldWitchTests() : LairTest("bosses/oldwitch/Lair")
{
    /// <summary>
    /// A single blow of this size must be enough to take her into Phase-2.
    /// </summary>
    private const int Stung = 230;

    private LaserCore Beam => Boss.GetComponentInChildren<LaserCore>()!;

    [Fact]
    public void At_first_she_hunts_with_a_beam_that_pauses_and_rings_herself_with_hexes_sent_at_the_player()
    {
        Create();
        RunUntil(() => Boss.CurrentState is BossHorizontallyPlayerFollowState, timeout: 10f);
        RunUntil(() => Beam.IsActive, timeout: 5f);
        // The beam goes out while she is still in the same state, which the next check confirms:
        // it is a pause, not the end of the attack.
        RunUntil(() => !Beam.IsActive, timeout: 3f);
        Assert.IsType<BossHorizontallyPlayerFollowState>(Boss.CurrentState);
        Assert.True(Boss.Transform.Position.Y > Player.Position.Y + 3f);

        RunUntil(() => Boss.CurrentState is BossCircularShapedProjectileAttackState, timeout: 30f);
        // The player moves from -5 to 9 only after the attack has begun, so a hex aimed at the old
        // place would fail the angle check.
        Player.Position = new Vector3(9f, 1f);
        RunUntil(() => Hexes().Count > 0, timeout: 8f);
        var hex = Hexes()[0];
        var from = hex.Transform.Position.XY;
        Run(0.1f);
        var heading = Player.Position.XY - from;
        // The hex's path over 0.1 seconds may stray less than 12 degrees from the line to the
        // player's new place.
        Assert.True(Vector2.Angle(hex.Transform.Position.XY - from, heading) < 12f);
        Assert.False(Beam.IsActive);
    }

    [Theory]
    [InlineData(-9f)]
    [InlineData(9f)]
    public void Stung_she_sweeps_the_hall_towards_the_side_the_player_stood_on_and_puts_the_beam_out(float side)
    {
        Create();
        Player.Position = new Vector3(side, 1f);
        Hit(Stung);
        RunUntil(() => Boss.CurrentState is BossFollowingLaserAttackState, timeout: 10f);
        Assert.Equal("Phase-2", Boss.CurrentPhase!.Name);
        AssertSweepsTowards(side, Beam);
    }

    [Fact]
    public void Stung_while_her_beam_burns_she_puts_it_out_before_she_rages()
    {
        Create();
        // The blow must fall while the beam burns, or there would be nothing for her to put out.
        RunUntil(() => Boss.CurrentState is BossHorizontallyPlayerFollowState && Beam.IsActive, timeout: 15f);
        Hit(Stung);
        RunUntil(() => Boss.CurrentState is EnemyAreaAttackState, timeout: 2f);
        Assert.False(Beam.IsActive);
    }

    private static List<Orvex.Projectile.Projectile> Hexes() =>
        Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);

    private void Create() => Create(new Vector2(-5f, 1f));
}
