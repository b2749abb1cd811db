/*
 * Pits each enemy of the roster against a player who first lets it attack and then cuts it down,
 * and checks the wounds dealt, the loot paid and the states entered. The order matters: StandOff
 * collects the blows, Prod draws out reactions without letting the damage add up, and Cut repeats
 * until EnemyDied fills _loot. Watch steps the game through these phases and records the current
 * state on each frame. A second test compares the roster with the content library, so an enemy
 * left out of it fails.
 */
using Engine.Assets;

namespace Scripts.Tests.Enemies;

/// <summary>Fights each shipped enemy to the end with the real sword.</summary>
public sealed class ShippedEnemyTests : EnemyTest
{
    private const string Folder = "enemies/";
    private const int MostRounds = 40;
    private const int MostCuts = 80;

    // The distances from which the player lets the enemy come at them, in turn.
    private static readonly float[] Distances = [11f, 5.5f, 2.2f, 3.5f, 1.3f, 0.3f];

    private readonly HashSet<EnemyState?> _entered = [];
    /// <summary>
    /// Stays null until EnemyDied is raised, so it also tells that the sword has won: the cutting
    /// loop stops on it and Watch no longer revives the enemy. A Mote pays (0, 0), which is not
    /// null.
    /// </summary>
    private (int Xp, int Coins)? _loot;

    public enum Fate
    {
        Dies,
        Endures,
    }

    /// <summary>An enemy, the values of its blows, what the sword does to it, and its experience and coins.</summary>
    public static TheoryData<string, int[], Fate, int, int> Roster => new()
    {
        { "Thornback", [3], Fate.Dies, 6, 5 },
        { "Puffcap", [3], Fate.Dies, 8, 5 },
        { "Sporecap", [4, 6], Fate.Dies, 12, 5 },
        { "Tusker", [4, 5], Fate.Dies, 16, 5 },
        { "Slime", [5, 8], Fate.Dies, 14, 5 },
        { "Whorl", [5, 7], Fate.Dies, 14, 5 },
        { "Delver", [5, 9], Fate.Dies, 18, 10 },
        { "Bellows", [5], Fate.Endures, 0, 0 },
        { "Rattler", [6, 9], Fate.Dies, 28, 10 },
        { "Prowler", [6, 10, 11], Fate.Dies, 30, 10 },
        { "CursedProwler", [6, 7, 10, 11], Fate.Dies, 35, 10 },
        { "Guard", [6, 10, 12], Fate.Dies, 40, 15 },
        { "Goblin", [3], Fate.Dies, 1300, 1100 },
        { "Moth", [3, 5], Fate.Dies, 6, 5 },
        { "Wraith", [7, 13], Fate.Dies, 45, 10 },
        { "Mourner", [6, 10], Fate.Dies, 50, 10 },
        { "Knell", [6, 14], Fate.Dies, 40, 10 },
        { "Squid", [9], Fate.Dies, 25, 5 },
        { "Crawler", [5, 9], Fate.Dies, 14, 5 },
        { "Tick", [8], Fate.Dies, 14, 5 },
        { "Wisp", [8], Fate.Dies, 12, 5 },
        { "CinderWisp", [6, 8], Fate.Dies, 16, 5 },
        { "Pod", [4, 5], Fate.Dies, 18, 5 },
        { "Mote", [4], Fate.Dies, 0, 0 },
        { "Spider", [5, 9], Fate.Dies, 16, 5 },
        { "Angler", [5, 10], Fate.Dies, 22, 5 },
    };

    [Theory]
    [MemberData(nameof(Roster))]
    public void It_hurts_the_player_uses_all_its_states_and_pays_when_beaten(
        string name, int[] blows, Fate fate, int xp, int coins)
    {
        MeetAtHome(name);
        // A certain drop lets the roster state one fixed sum of coins. Enemies without the
        // component are passed over.
        Enemy.GetComponent<CoinPoucheDrop>()?.With("_dropPercentage", DropRolls.Certain);
        Enemy.EnemyDied += () => _loot = CountLoot();

        // Each of the six distances is tried once even if all the blows have landed, so that
        // states tied to a distance get their chance. After that, rounds go on only while a listed
        // blow is missing, up to 40 rounds of 3 seconds, or 120 seconds.
        for (var round = 0; round < MostRounds && (round < Distances.Length || blows.Except(Wounds).Any()); round++)
            StandOff(Distances[round % Distances.Length], seconds: 3f);
        // The wounds are sorted here, so the roster must list its blows in ascending order. An
        // unlisted blow fails just as a missing one does.
        Assert.Equal(blows, Wounds.Distinct().Order());

        // The distances run twice with two blows at each, 24 blows in all. An enemy with a
        // MaxHealth of 1 skips them.
        foreach (var distance in Enemy.Health!.MaxHealth > 1 ? Distances.Concat(Distances) : [])
            Prod(distance);

        var wasHurt = false;
        Enemy.DamageReceiver!.DamageReceived += _ => wasHurt = true;
        // Two cuts come from the left, then one from the right. An enemy that endures never sets
        // _loot and takes all 80.
        for (var cut = 0; cut < MostCuts && _loot is null; cut++)
            Cut(side: cut % 3 == 2 ? 1 : -1);
        // Gives the death time to finish, since a beaten enemy must also be inactive below.
        Watch(1.5f);

        Assert.True(wasHurt);
        Assert.Equal(fate == Fate.Dies, Enemy is { IsDead: true, IsActive: false });
        Assert.Equal(fate == Fate.Dies ? (xp, coins) : null, _loot);

        // A state that lends its attack to another is entered without ever being current.
        var idle = Enemy.GetComponents<EnemyState>().Where(state => state.EnterTime == 0f).Except(_entered);
        // Leaving out _entered also clears a state that was current from time 0, whose EnterTime
        // looks like that of one never entered.
        Assert.Empty(idle.Select(state => state!.GetType().Name));
    }

    [Fact]
    public void The_roster_holds_every_shipped_enemy_and_between_them_every_kind_of_state()
    {
        Meet("Thornback");
        var library = ContentLibrary.Current;
        // The key loses its prefix, so "enemies/Slime" becomes "Slime" and can be matched with the
        // roster. Templates without an Enemy on their root drop out.
        var shipped = library.Names<Template>()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .ToDictionary(name => name[Folder.Length..], name => library.Load<Template>(name).Root)
            .Where(entry => entry.Value.GetComponent<Enemy>() is not null)
            .ToDictionary();
        var kinds = typeof(EnemyState).Assembly.GetTypes().Where(type =>
            type is { IsAbstract: false } && type.IsSubclassOf(typeof(EnemyState))
            && type.Name.StartsWith(nameof(Enemy), StringComparison.Ordinal));

        Assert.Equal(shipped.Keys.Order(), Roster.Select(row => (string)row[0]).Order());
        var used = shipped.Values.SelectMany(root => root.GetComponents<EnemyState>());
        Assert.Empty(kinds.Except(used.Select(state => state.GetType())));
    }

    private void MeetAtHome(string name)
    {
        if (name == "Angler")
        {
            // The leading space parts this ability from those already in the string.
            Abilities += " swimUnderwater";
            Meet(name, floor: "~", height: -1.5f);
        }
        else
        {
            Meet(name, height: name == "Spider" ? 5.5f : 1.2f);
        }
    }

    private (int Xp, int Coins) CountLoot() => (
        Player.RequireComponent<PlayerXp>().XpCount + Find.All<XpItem>().Sum(item => item.Value),
        Find.All<CoinPouche>().Sum(pouch => pouch.Value));

    private void StandOff(float distance, float seconds)
    {
        // Beyond x 13.5 the player stands to the left, otherwise to the right: with a distance of
        // 5.5, an enemy at 20 is met from 14.5 and one at 5 from 10.5.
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
        // The short press toward the enemy turns the player to face it before the attack.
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
            // Pods and motes spend themselves in their attack, and the sword has yet to have its turn.
            if (Enemy.IsDead && _loot is null)
                Enemy.SetAlive(true);

            _entered.Add(Enemy.CurrentState);
            Game.Step();
        }
    }
}
