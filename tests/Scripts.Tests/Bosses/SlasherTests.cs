/*
 * Checks the slasher's order of attacks, its fall when beaten and its stillness once the player is
 * dead, in the hall of LairTest. Stillness is proved by letting the game run on and comparing two
 * positions for equality.
 */
namespace Scripts.Tests.Bosses;

/// <summary>The slasher's own fight, with a player who only stands.</summary>
public sealed class SlasherTests() : LairTest("bosses/slasher/Lair")
{
    /// <summary>
    /// Makes the inherited death test expect the boss to be still active after it dies.
    /// </summary>
    protected override bool LiesWhereItFalls => true;

    [Fact]
    public void It_opens_with_a_sweep_leaps_to_strike_and_stalks_between_blows()
    {
        Create(new Vector2(0f, 1f));
        var seen = StatesFor(40f);

        Assert.Equal("EnemyAreaAttackState", seen.First(name => name != "EnemyPatrolState"));
        Assert.Contains("BossStrikeToGroundAttackState", seen);
        Assert.DoesNotContain("BossStationaryState", seen);
    }

    [Fact]
    public void Beaten_it_is_thrown_the_way_of_the_blow_and_lies_still_and_harmless()
    {
        Create(new Vector2(-5f, 1f));
        Run(3f);
        var start = Boss.Transform.Position.X;
        Hit(999);
        Run(3f);
        // Three seconds let the body come to rest; the two after that must not move it at all.
        var lying = Boss.Transform.Position;
        Run(2f);

        Assert.IsType<BossZeroHealthState>(Boss.CurrentState);
        // The blow from Hit points left, so the body must end at a smaller X than it started from.
        Assert.True(lying.X < start, $"thrown from {start} to {lying.X}");
        Assert.Equal(lying, Boss.Transform.Position);
        Assert.False(Boss.DamageDealingTrigger!.IsEnabled);
    }

    [Fact]
    public void When_the_player_dies_it_stands_still()
    {
        Create(new Vector2(-5f, 1f));
        Run(3f);
        // Only the event is raised; the player's object stays where it was, so the boss must react
        // to the message itself.
        EventMessenger.Instance.Raise(new PlayerDiedEvent());
        Run(1f);
        var place = Boss.Transform.Position;
        Run(3f);

        Assert.IsType<BossStationaryState>(Boss.CurrentState);
        Assert.Equal(place, Boss.Transform.Position);
    }
}
