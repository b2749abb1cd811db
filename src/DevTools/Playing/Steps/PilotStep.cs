/*
 * Turns script lines such as run-to and jump-to into actions for a Pilot. Each nested class gives
 * the base its usage form and a function that reads its own words, and the base wraps the
 * resulting move in an action that makes a new Pilot each time it runs. Words are read while the
 * script is parsed, but the game's objects are looked up only when the step is played.
 */
using DevTools.Playing.Piloting;
using Engine.Physics;

namespace DevTools.Playing.Steps;

/// <summary>A step that leaves the buttons to the <see cref="Pilot"/>.</summary>
internal abstract class PilotStep(string form, Func<Words, Action<Pilot>> parse, float usualLimit = 20f) : IPlayStep
{
    public string Usage => $"{form} [within SECONDS]";

    public Action<GameSession> Parse(Words words)
    {
        // The limit must come off the end before the rest is read: "climb-to 4 within 10" gives 10
        // here and leaves just "4" for the step's own function.
        var limit = words.TimeLimit(usualLimit);
        var move = parse(words);
        return game => move(new Pilot(game, limit));
    }

    private static float HoldTime(Words words) =>
        words.Skip("hold") ? words.Number("the time") : float.PositiveInfinity;

    internal sealed class RunTo() : PilotStep("run-to X", words =>
    {
        var x = words.Number("x");
        return pilot => pilot.RunTo(x);
    });

    internal sealed class JumpTo() : PilotStep("jump-to X Y [hold SECONDS]", words =>
    {
        var (place, holdTime) = (words.Place(), HoldTime(words));
        return pilot => pilot.JumpTo(() => place, holdTime);
    });

    internal sealed class JumpOnto() : PilotStep("jump-onto OBJECT [hold SECONDS]", words =>
    {
        var (name, holdTime) = (words.Next("the object"), HoldTime(words));
        return pilot =>
        {
            // A missing object and one without a collider end in the same failure. The target
            // below is a function, so each call reads the platform's bounds anew, and subtracting
            // the room's origin makes the place relative to the room.
            var platform = Probes.ObjectProbe.FindNamed(name)?.GetComponentInChildren<Collider>()
                ?? throw new PlayFailure($"there is no '{name}' to stand on");
            pilot.JumpTo(
                () => new Vector2(platform.Bounds.Center.X, platform.Bounds.Max.Y) - PlayerView.RoomOrigin, holdTime);
        };
    });

    internal sealed class ClimbTo() : PilotStep("climb-to Y", words =>
    {
        var y = words.Number("y");
        return pilot => pilot.ClimbTo(y);
    });

    internal sealed class SwimTo() : PilotStep("swim-to X Y", words =>
    {
        var place = words.Place();
        return pilot => pilot.SwimTo(place);
    });

    internal sealed class Drop() : PilotStep("drop", _ => pilot => pilot.Drop());

    internal sealed class Fight() : PilotStep("fight", _ => pilot => pilot.Fight(), usualLimit: 180f);

    internal sealed class Hunt() : PilotStep("hunt NAME", words =>
    {
        var name = words.Next("the enemies' name");
        return pilot => pilot.Hunt(name);
    }, usualLimit: 60f);

    internal sealed class Smash() : PilotStep("smash", _ => pilot => pilot.Smash(), usualLimit: 60f);

    internal sealed class Leave() : PilotStep("leave left|right", words =>
    {
        var direction = words.OneOf("side", new Dictionary<string, int> { ["left"] = -1, ["right"] = 1 });
        return pilot => pilot.Leave(direction);
    });
}
