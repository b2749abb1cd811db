/*
 * Finds the page that has the input and works it as a player would, through presses and taps on
 * the session's hands. Page asks the main menu's controller first and falls back to the in-game
 * one. ReadConversation polls it until the dialogue page is gone, and TapOn waits for PlaceOf to
 * find a spot that a finger can reach.
 */
using DevTools.Playing.Hands;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace DevTools.Playing;

/// <summary>Reads and taps the pages of a session's game.</summary>
public static class SessionPages
{
    private const float ConversationLimit = 20f;
    private const float ReadingTime = 0.3f;
    private const int MostPresses = 100;
    private const string AnswerName = "Answer";

    private static readonly Vector2 MiddleOfScreen = new(0.5f, 0.5f);

    extension(GameSession game)
    {
        /// <summary>The page that takes input now.</summary>
        public UISubState? Page => Find.First<MainMenuUIStateController>()?.GetCurrentSubState()
            ?? Find.First<IngameUIStateController>()?.GetCurrentSuperState()?.GetCurrentSubState<UISubState>();

        public void ReadConversation()
        {
            game.RunUntil(() => game.Page is GameplayUIDialogState, ConversationLimit, () => "nobody speaks");
            // Each round runs the game for 0.3 seconds before one press, so 100 presses cover at
            // least 30 seconds; a dialogue still open after them throws.
            for (var presses = 0; game.Page is GameplayUIDialogState; presses++)
            {
                if (presses == MostPresses)
                    throw new PlayFailure("the conversation does not end");
                game.Run(ReadingTime);
                // A choice button can remain the selection while hidden, so it counts as a
                // question only when active in the hierarchy.
                var isAsked = Selection.Current?.GetComponent<ConversationChoiseButton>()
                    is { SceneObject.IsActiveInHierarchy: true };
                if (game.Hands is not TouchHands)
                    game.Press(isAsked ? GamepadButton.South : GamepadButton.West);
                else if (PlaceOf(AnswerName) is not null)
                    game.TapOn(AnswerName);
                else
                    game.Tap(MiddleOfScreen);
            }
        }

        public bool IsOnTitleScreen => SceneLoader.ActiveScene.Name == game.Loop.Content.Library.Settings.FirstScene;

        /// <param name="name">The end of the object's path.</param>
        public void TapOn(string name)
        {
            game.RunUntil(() => PlaceOf(name) is not null, shortfall: () => $"no finger can reach '{name}'");
            // PlaceOf gives pixels while Tap takes fractions of the screen: 480 on a screen 1920
            // wide becomes 0.25.
            game.Tap(PlaceOf(name)!.Value / new Vector2(Screen.Width, Screen.Height));
        }
    }

    private static Vector2? PlaceOf(string name)
    {
        foreach (var rect in Find.All<UiRect>())
        {
            // The path must end in the whole name, so "Answer" does not match "LastAnswer". The
            // hit test at the centre must then land on the object or something inside it, which
            // rules out one covered by another.
            if (rect.SceneObject.Path.EndsWith($"/{name}", StringComparison.Ordinal)
                && Canvas.RootOf(rect)?.WorldToScreen(rect.WorldCenter) is { } place
                && HitTest.At(place)?.Transform.IsWithin(rect.Transform) == true)
                return place;
        }

        return null;
    }
}
