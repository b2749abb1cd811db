using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;
using Engine.UI;

namespace DevTools.Soaking;

/// <summary>
/// Does what a sensible person would to get back to free play, and proves that the player then obeys. Reaching the
/// title screen will also do.
/// </summary>
internal sealed class ControlProof(GameSession game, RandomSource dice)
{
    /// <summary>Seconds; enough for a long conversation or a cinematic.</summary>
    private const float Patience = 90f;
    private const float TimeBetweenPresses = 0.3f;

    // Back would give up the game.
    private static readonly GamepadButton[] AfterDeath = [GamepadButton.West, GamepadButton.South];

    // Always giving the same answer may go round in circles.
    private static readonly GamepadButton[] InConversation =
        [GamepadButton.West, GamepadButton.DpadDown, GamepadButton.DpadDown, GamepadButton.South];

    public void Run()
    {
        var start = game.Frames;
        while (!game.IsOnTitleScreen && !IsObeying())
        {
            if ((game.Frames - start) * game.FrameTime > Patience)
                throw new PlayFailure($"control did not come back within {Patience} s");

            if (ChooseButton() is { } button)
                game.Press(button);
            game.Run(TimeBetweenPresses);
        }
    }

    private GamepadButton? ChooseButton() => game.Page switch
    {
        null or GameplayUIDefaultState => null,
        GameplayUIDeathState or GameplayUILoadingTypeSelectionState => dice.Pick(AfterDeath),
        GameplayUIDialogState => dice.Pick(InConversation),
        _ => GamepadButton.East,
    };

    // One side may be a forced run.
    private bool IsObeying() => IsFree() && (Obeys(GamepadButton.DpadLeft, -1) || Obeys(GamepadButton.DpadRight, 1));

    /// <summary>Only in these states does a player stay whom nobody steers; any other must end by itself.</summary>
    private bool IsFree() =>
        game.Page is GameplayUIDefaultState && Time.Scale == 1f
        && Find.First<ScreenFadeToBlack>()?.RequireComponent<UiGroup>().Alpha is null or 0f
        && PlayerView.Current is { HasControl: true, Player.MovingDirection.X: 0f } view
        && view.Player.CurrentState is PlayerIdleState or PlayerBounceState or PlayerClimbDownState
            or PlayerSwimOnSurfaceState or PlayerSwimUnderWaterState;

    private bool Obeys(GamepadButton button, int direction)
    {
        game.Hands.Set(button, true);
        game.Run(GameSession.ShortPress);
        var player = PlayerView.Current?.Player;
        var obeys = player?.MovingDirection.X == direction || player?.CurrentState is PlayerClimbState;
        game.Hands.Set(button, false);
        return obeys;
    }
}
