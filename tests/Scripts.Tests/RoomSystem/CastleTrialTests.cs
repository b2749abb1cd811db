/*
 * Plays each trial twice in a fresh game session, first without the power under test and then with
 * it. Start builds a save holding the powers, Perform turns the attempt's text into pilot moves
 * and button presses, and the test then looks at where the player ended up. The session is kept in
 * a field so that Dispose can end it if a check fails midway.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.RoomSystem;

/// <summary>
/// Each of the castle's trials lets through a lamplighter with the power that it asks for, and stops one who has
/// every power that the road gives before it, but not that one.
/// </summary>
public sealed class CastleTrialTests : IDisposable
{
    /// <summary>The powers in the order that the road hands them out.</summary>
    private static readonly string[] Road =
        ["primaryAttack", "secondaryAttack", "doubleJump", "swimUnderwater", "wallClimb", "glide"];

    private GameSession? _game;

    /// <summary>
    /// A row holds the power, the room, the starting place, the attempt and the place that counts
    /// as through. Steps are parted by a semicolon and a space, which Perform relies on.
    /// </summary>
    public static TheoryData<string, string, float, float, string, float, float> Trials => new()
    {
        // The barricade fills a passage too low to jump over it.
        { "primaryAttack", "Castle_03", 1.5f, 2f, "run 4; attack 5; run 8", 8f, 2f },
        // The switch sits in a niche behind a grille that only a spell flies under.
        { "secondaryAttack", "Castle_04", 22f, 8f, "spell; leave", 27f, 8f },
        { "doubleJump", "Castle_03", 12f, 2f, "jump 14.5 8", 14.5f, 8f },
        { "swimUnderwater", "Castle_04", 12f, 8f, "swim 14.5 2.5; swim 18.5 6", 18.5f, 6f },
        { "wallClimb", "Castle_03", 20f, 8f, "jump 23 16", 23f, 16f },
        { "glide", "Castle_05", 6.5f, 10f, "jump 25 4", 25f, 4f },
    };

    private GameSession Game => _game!;

    private static Vector2 Feet => PlayerView.Current!.Feet;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void A_trial_gives_way_to_its_power_and_to_nothing_before_it(
        string power, string room, float x, float y, string attempt, float goalX, float goalY)
    {
        var goal = new Vector2(goalX, goalY);
        foreach (var withIt in new[] { false, true })
        {
            // For doubleJump, at index 2, the first round gives primaryAttack and secondaryAttack,
            // and the second adds doubleJump itself.
            Start(room, new Vector2(x, y), Road[..(Array.IndexOf(Road, power) + (withIt ? 1 : 0))]);
            var failure = Record.Exception(() => Perform(attempt));
            // A pilot that cannot get through may give up with a PlayFailure, which is an expected
            // outcome. Any other exception is an error and fails the test.
            Assert.True(failure is null or PlayFailure, failure?.ToString());

            // Leaving the room counts as through, since the goal's coordinates belong to the room
            // of the trial. Otherwise the feet must be within 1.5 of the goal.
            var through = SceneLoader.ActiveScene.Name != room || Vector2.Distance(Feet, goal) < 1.5f;
            Assert.True(through == withIt, $"{(withIt ? "with" : "without")} {power}: at {Feet} in {SceneLoader.ActiveScene.Name}, {failure?.Message}");
            _game!.Dispose();
            // Cleared so that Dispose does not end the same session a second time.
            _game = null;
        }
    }

    private void Perform(string attempt)
    {
        var pilot = new Pilot(Game, timeLimit: 12f);
        foreach (var step in attempt.Split("; "))
        {
            var words = step.Split(' ');
            // The words after the first are numbers: "jump 14.5 8" gives 14.5 and 8, while "spell"
            // gives an empty array.
            var numbers = words[1..].Select(float.Parse).ToArray();
            switch (words[0])
            {
                case "run":
                    pilot.RunTo(numbers[0]);
                    break;
                case "jump":
                    pilot.JumpTo(() => new Vector2(numbers[0], numbers[1]));
                    break;
                case "swim":
                    pilot.SwimTo(new Vector2(numbers[0], numbers[1]));
                    break;
                case "attack":
                    // Each press is followed by 0.45 seconds of play, so "attack 5" takes at least
                    // 2.25 seconds.
                    for (var blow = 0; blow < numbers[0]; blow++)
                    {
                        Game.Press(GamepadButton.West);
                        Game.Run(0.45f);
                    }

                    break;
                case "spell":
                    Game.Press(GamepadButton.DpadLeft, 0.05f);
                    Game.Run(0.3f);
                    Game.Press(GamepadButton.North);
                    // The long wait lets the spell do its work before the next step, which in the
                    // trial of the switch is to leave.
                    Game.Run(2.5f);
                    break;
                case "leave":
                    pilot.Leave(1);
                    break;
            }
        }
    }

    private void Start(string room, Vector2 place, string[] powers)
    {
        // Gives quoted names joined by commas for the JSON list, or nothing for no powers, which
        // leaves a valid empty list.
        var abilities = string.Join(',', powers.Select(name => $"\"{name}\""));
        // The save knows the Ember spell in each run, so in the trial of secondaryAttack only the
        // ability differs between the two rounds.
        _game = new GameSession(new SessionOptions
        {
            Room = room,
            StartPlace = place,
            StartSave = $$"""
                { "PlayerSpells": [{ "id": "Ember", "level": 1 }], "CurrentPlayerSpell": "Ember", "TotalPlayTime": 60,
                  "UnlockedAbilities": [{{abilities}}] }
                """,
        });
        Game.Run(1f);
    }
}
