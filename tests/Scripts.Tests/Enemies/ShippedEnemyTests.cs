namespace Scripts.Tests.Enemies;

/// <summary>Fights each shipped enemy to the end with the real sword.</summary>
public sealed class ShippedEnemyTests : EnemyTest
{
    private const int MostRounds = 40;
    private const int MostCuts = 80;

    // The distances from which the player lets the enemy come at them, in turn.
    private static readonly float[] Distances = [11f, 5.5f, 2.2f, 3.5f, 0.3f];

    private readonly HashSet<EnemyState?> _entered = [];

    public enum Fate
    {
        Dies,
        Endures,
    }

    /// <summary>An enemy, the values of all the blows that it deals, and what the sword does to it.</summary>
    public static TheoryData<string, int[], Fate> Roster => new()
    {
        { "Thornback", [4], Fate.Dies },
        { "Puffcap", [4], Fate.Dies },
        { "Tusker", [5, 8], Fate.Dies },
        { "Slime", [5, 8], Fate.Dies },
        { "Whorl", [5, 7], Fate.Dies },
        { "Delver", [5, 9], Fate.Dies },
        { "Bellows", [5], Fate.Endures },
        { "Rattler", [6, 9], Fate.Dies },
        { "Prowler", [6, 10, 11], Fate.Dies },
        { "Guard", [6, 10, 12], Fate.Dies },
        { "Goblin", [3], Fate.Dies },
        { "Moth", [3, 5], Fate.Dies },
        { "Wraith", [7, 13], Fate.Dies },
        { "Mourner", [6, 10], Fate.Dies },
        { "Knell", [6, 14], Fate.Dies },
        { "Squid", [9], Fate.Dies },
        { "Crawler", [5, 9], Fate.Dies },
        { "Tick", [8], Fate.Dies },
        { "Wisp", [8], Fate.Dies },
    };

    [Theory]
    [MemberData(nameof(Roster))]
    public void It_hurts_the_player_is_beaten_and_uses_all_its_states(string name, int[] blows, Fate fate)
    {
        Meet(name);

        for (var round = 0; round < MostRounds && (round < Distances.Length || blows.Except(Wounds).Any()); round++)
            StandOff(Distances[round % Distances.Length], seconds: 3f);
        Assert.Equal(blows, Wounds.Distinct().Order());

        foreach (var distance in Distances.Concat(Distances))
            Prod(distance);

        var wasHurt = false;
        Enemy.DamageReceiver!.DamageReceived += _ => wasHurt = true;
        for (var cut = 0; cut < MostCuts && !Enemy.IsDead; cut++)
            Cut(side: cut % 3 == 2 ? 1 : -1);
        Watch(1.5f);

        Assert.True(wasHurt);
        Assert.Equal(fate == Fate.Dies, Enemy is { IsDead: true, IsActive: false });
        Assert.Equal(fate == Fate.Dies, Player.RequireComponent<PlayerXp>().XpCount > 0 || Find.All<XpItem>().Any());

        // A state without a successor that is never entered lends its attack to another.
        var idle = Enemy.GetComponents<EnemyState>().Except(_entered).Where(state => state!.HasStateASelector);
        Assert.Empty(idle.Select(state => state!.GetType().Name));
    }

    private void StandOff(float distance, float seconds)
    {
        PutPlayerAt(EnemyX + (EnemyX > 13.5f ? -distance : distance));
        Watch(seconds);
    }

    /// <summary>Some react only to a blow from one side, or in one state, so it gets scratches from both.</summary>
    private void Prod(float distance)
    {
        foreach (var heading in new[] { -1, 1 })
        {
            StandOff(distance, seconds: 0.7f);
            Strike(heading, type: "Spell");
            Enemy.Health!.ResetCurrentHealth();
        }
    }

    private void Cut(int side)
    {
        PutPlayerAt(EnemyX + side * 1.9f);
        Game.Press(side < 0 ? Right : Left, 0.03f);
        Hold(Attack);
        Watch(0.1f);
        Release(Attack);
        Watch(0.3f);
    }

    private void Watch(float seconds)
    {
        for (var frame = 0; frame < seconds * Fps; frame++)
        {
            _entered.Add(Enemy.CurrentState);
            Game.Step();
        }
    }
}
