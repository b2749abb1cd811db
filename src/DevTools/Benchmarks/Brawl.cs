/*
 * Builds a game session around a room and location written here as text, then drives it one frame
 * at a time through the virtual gamepad. The constructor starts the session and notes each enemy
 * with its starting place. Each Step presses buttons by the frame number, runs the game, then
 * undoes the damage, so the load stays alike however long the caller goes on.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;

namespace DevTools.Benchmarks;

/// <summary>
/// An endless fight of the player against thirty enemies in a Thornwood room. The player runs to and fro, jumping and
/// cutting, and is healed; the dead get up again where they began.
/// </summary>
internal sealed class Brawl : IDisposable
{
    private const int FramesPerCut = 20;
    private const int FramesPerJump = 90;
    private const int FramesPerRun = 180;

    /// <summary>
    /// Each lower-case letter in the picture is an enemy named in the legend, thirty in all; adding
    /// or removing one changes the load that is measured.
    /// </summary>
    private const string RoomFile = """
        at: [0, 0]
        legend: { m: moth, w: wraith, o: mourner, q: squid, k: knell, s: spider, c: crawler,
          t: thornback, u: tusker, g: guard, r: rattler, p: prowler, h: whorl, f: puffcap }
        picture: |
          #
          #
          ###.s...s.........s...s.###
          #.........................#
          #...m..w...q...q...w..m...#
          #.........................#
          #..o..m..###...###..m..o..#
          #.........................#
          #...q...k..=====..k.m.q...#
          #.........................#
          #.........................#
          #.h.r.g.t.c.f.S.t.u.p.g.r.#
          #
        """;

    private readonly GameSession _game;
    private readonly Health _health;
    private readonly (Enemy Enemy, Vector3 Home)[] _enemies;

    public Brawl()
    {
        // The room, its location and both file paths take their name from the class, so they must
        // stay equal for the session to find the room.
        _game = new GameSession(new SessionOptions
        {
            Room = nameof(Brawl),
            ExtraContent = ContentFolder.Empty
                .With($"locations/{nameof(Brawl)}.yaml", Location)
                .With($"rooms/{nameof(Brawl)}/{nameof(Brawl)}.yaml", RoomFile),
            StartSave = """{ "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"] }""",
        });
        // The player and the enemies exist only once the session has been made, so this must come
        // after it.
        _health = PlayerView.Current!.Player.Health;
        _enemies = [.. Find.All<Enemy>().Select(enemy => (enemy, enemy.Transform.Position))];
        // One subscription per enemy is enough, as the same objects are revived and never
        // replaced.
        foreach (var (enemy, _) in _enemies)
            enemy.EnemyDied += () => Kills++;
    }

    public int EnemyCount => _enemies.Length;

    public int Kills { get; private set; }

    private static string Location =>
        $"{{ defaultRoom: {nameof(Brawl)}, ground: scenery/thornwood/Ground, backdrop: scenery/thornwood/Backdrop }}";

    public void Step()
    {
        // Whole-number division gives 0 for frames 0 to 179, so right, and 1 for frames 180 to
        // 359, so left.
        var runsRight = _game.Frames / FramesPerRun % 2 == 0;
        _game.Hands.Set(GamepadButton.DpadRight, runsRight);
        _game.Hands.Set(GamepadButton.DpadLeft, !runsRight);
        _game.Hands.Set(GamepadButton.West, IsHeld(FramesPerCut));
        _game.Hands.Set(GamepadButton.South, IsHeld(FramesPerJump));
        _game.Step();

        _health.ResetCurrentHealth();
        foreach (var (enemy, home) in _enemies)
        {
            if (enemy.IsActive)
                continue;

            // Moved before it is revived, so that it does not come alive for a moment where it
            // fell.
            enemy.Transform.Position = home;
            enemy.SetAlive(true);
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Held for the first quarter of each period, then let go so that the next press counts as new:
    /// of 20 frames, 0 to 4 are held.
    /// </summary>
    private bool IsHeld(int period) => _game.Frames % period < period / 4;
}
