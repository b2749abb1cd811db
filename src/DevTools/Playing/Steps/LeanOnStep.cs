using DevTools.Playing.Piloting;
using DevTools.Playing.Probes;
using Engine.Input;

namespace DevTools.Playing.Steps;

/// <summary>Walks into an enemy again and again without striking back, until the player dies.</summary>
internal sealed class LeanOnStep : IPlayStep
{
    // Close enough to stop steering; the enemy's own body does the rest.
    private const float Reach = 0.3f;

    public string Usage => "lean-on NAME [within SECONDS]";

    public Action<GameSession> Parse(Words words)
    {
        var name = words.Next("the enemy");
        var limit = words.TimeLimit(60f);
        return game =>
        {
            var isDead = false;
            game.RunUntil(() =>
            {
                isDead = PlayerView.Current?.Player.IsDead ?? false;
                Steer(game, isDead ? null : ObjectProbe.FindNamed(name));
                return isDead;
            }, limit, () => $"she is still alive, with {PlayerView.Current?.Player.Health.CurrentHealth} health");
        };
    }

    private static void Steer(GameSession game, SceneObject? enemy)
    {
        var gap = enemy is null || PlayerView.Current is not { } view
            ? 0f
            : enemy.Transform.Position.X - PlayerView.RoomOrigin.X - view.Feet.X;
        game.Hands.Set(GamepadButton.DpadLeft, gap < -Reach);
        game.Hands.Set(GamepadButton.DpadRight, gap > Reach);
    }
}
