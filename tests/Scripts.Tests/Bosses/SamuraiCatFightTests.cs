/*
 * Plays the cat's fight in the running game, once through to a win at each of three frame rates
 * and once with a death while it clings to the wall. That death is the hard case, since the wall
 * attack must leave neither changed gravity nor live stars behind for the next attempt. The pilot
 * fights in both tests, and Xp must end at one reward.
 */
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>
/// The samurai cat's whole fight in its dojo at the foot of the tower, with the levels and abilities that a player has
/// there.
/// </summary>
public sealed class SamuraiCatFightTests() : FightTest(Approach)
{
    private const int Reward = 600;
    private const string Approach = "Tower_03";
    private const string Hall = "Tower_04";
    /// <summary>
    /// The X the pilot runs to before saving, away from the walls.
    /// </summary>
    private const float Middle = 36f;
    private string Save => SaveOf("Tower", playTime: 5400, health: 7, power: 5, magic: 1, sword: 1,
        abilities: ["primaryAttack", "secondaryAttack", "doubleJump", "swimUnderwater", "wallClimb"]);

    private static Boss Cat => Boss;


    protected override float FightLimit => 240f;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    [InlineData(144, 4)]
    public void It_can_be_beaten_pays_once_and_is_still_gone_after_a_restart(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        Pilot.Fight();
        Hit(Cat.DamageReceiver!);
        Game.Run(4.5f);
        Assert.Equal((Reward, false), (Xp, Player.IsDead));

        // The fight may end with the lamplighter high on a wall of the dojo.
        Pilot.RunTo(Middle);
        SaveAndComeBack(1, "Tower", Hall);
        Pilot.Leave(1);
        Assert.Equal(("Tower_05", Reward), (SceneLoader.ActiveScene.Name, Xp));
    }

    [Fact]
    public void After_a_death_from_the_wall_the_fight_starts_afresh_on_the_floor()
    {
        Start(Save);
        BeginFirstFight();
        // Remembered before the wall attack, to be compared with the gravity after the comeback.
        var gravity = Cat.Controller.Gravity;
        Hit(Cat.DamageReceiver!, 260);
        // Waits for both the clinging and a live star, so that the death has something of each to
        // undo.
        Game.RunUntil(() => Cat.CurrentState is BossStickToWallAndShootState && Stars().Count > 0, 30f);
        DieAndComeBack();

        Pilot.Leave(1);
        Game.RunUntil(() => Cat.CurrentState is EnemyPatrolState, 6f);
        // Gives the cat half a second to settle before its contact with the floor is read.
        Game.Run(0.5f);

        Assert.Equal((Cat.Health!.MaxHealth, true), (Cat.Health.CurrentHealth, Cat.CurrentPhase!.IsInitPhase));
        Assert.Equal((gravity, true), (Cat.Controller.Gravity, Cat.Controller.CollisionInfo.Below));
        Assert.Empty(Stars());
        Pilot.Fight();
        Assert.Equal(Reward, Xp);
    }

    private static List<Orvex.Projectile.Projectile> Stars() =>
        Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);
}
