/*
 * Gives its subclasses a walled floor, a fresh save and helpers for input, events, damage and
 * targets. The constructor draws the ground and replaces the save data, but the player is made
 * only when Player is first read. Whatever a test wants loaded must therefore be in Save before
 * anything touches Player, which Get, Hurt and SpawnDummy all do.
 */
using Engine.Input;
using Support;

/// <summary>The shipped player on a long floor, made from a save that the test can fill first.</summary>
public abstract class EquippedPlayerTest : EngineTest
{
    protected EquippedPlayerTest()
    {
        // Nine rows of 58 open cells between walls stand over one solid row, which makes a closed
        // space 60 cells wide.
        TestGround.Draw(string.Join('\n', [.. Enumerable.Repeat($"#{new string('.', 58)}#", 9), new string('#', 60)]));
        ServiceLocator.GetService<SaveManager>().saveData = new SaveData
        {
            UnlockedAbilities = [PlayerUnlockableAbility.PrimaryAttack, PlayerUnlockableAbility.SecondaryAttack],
        };
    }

    protected static SaveData Save => ServiceLocator.GetService<SaveManager>().saveData;

    /// <summary>
    /// The first read spawns the player and runs the game until it is idle, so it takes game time;
    /// later reads return the same player.
    /// </summary>
    protected Player Player => field ??= SpawnPlayer();

    protected Gamepad Pad => field ??= Loop.Input.Add(new Gamepad(Loop.Input));

    protected static void Raise<T>(T gameEvent)
        where T : GameEvent => EventMessenger.Instance.Raise(gameEvent);

    /// <summary>
    /// The list goes on filling after it is returned, but holds only events raised after this call,
    /// so start recording before the action.
    /// </summary>
    protected static List<T> Record<T>()
        where T : GameEvent
    {
        List<T> heard = [];
        EventMessenger.Instance.AddListener<T>(heard.Add);
        return heard;
    }

    protected T Get<T>()
        where T : Component => Player.RequireComponent<T>();

    protected bool Hurt(int value) => Player.DamageReceiver.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Blow"), value));

    protected void Press(GamepadButton button)
    {
        Pad[button].Send(1f);
        Step(2);
        Pad[button].Send(0f);
        Step();
    }

    /// <summary>
    /// The distance counts from the player's present position, and a negative one puts the dummy on
    /// the left. The layer also selects the damage asset of the same name.
    /// </summary>
    protected Health SpawnDummy(float distance, int health = 100, string layer = "Enemy")
    {
        var dummy = SpawnYaml($$"""
            position: [{{Player.Transform.Position.X + distance}}, 2]
            layer: {{layer}}
            Body: {}
            BoxCollider: { size: [1, 2], isTrigger: true }
            ObjectHealth: { maxHealth: {{health}} }
            EntityDamageReceiver: { damageLayer: damage/{{layer}} }
            """);
        return dummy.RequireComponent<Health>();
    }

    private Player SpawnPlayer()
    {
        // The results are dropped: the leveling services are asked for only so that they have been
        // requested before the player starts.
        ServiceLocator.GetService<PlayerWeaponLeveling>();
        ServiceLocator.GetService<PlayerSpellLeveling>();
        ServiceLocator.GetService<PlayerSkillItemLeveling>();
        var player = Content.Load<Template>("player/Player").Instantiate(new Vector3(30f, 2f))
            .RequireComponent<Player>();
        Run(0.2f);
        RunUntil(() => player.CurrentState == player.IdleState);
        return player;
    }
}
