/*
 * Plays the game with simulated fingers to check the on-screen buttons in play and the editor that
 * rearranges them. A test starts a session, finds a button with ButtonOf, turns its centre into a
 * share of the screen with PlaceOf and sends fingers there with Touch. What came of it is read
 * from the virtual gamepad, the button faces, their positions or the stored preferences. Start or
 * OpenEditor has to run before any button is looked up.
 */
using DevTools.Playing;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Orvex.Save;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class TouchControlsTests : GameplayPageTest
{
    private static Gamepad Pad => Devices.VirtualGamepad;

    /// <summary>
    /// Read from the button used in play, not from its counterpart in the editor, so it shows what
    /// an edit did to the game itself. It is in canvas units, unlike PlaceOf.
    /// </summary>
    private static Vector2 JumpButtonPosition =>
        ButtonOf<ActionButtonController>(ControllerButtonType.AButton).RectTransform.AnchoredPosition;

    [Fact]
    public void One_finger_runs_and_slides_to_turn_while_another_jumps()
    {
        Start("touch");
        var start = Player.Transform.Position;
        // This finger stays down during the jump, so the player has to gain more than one unit
        // both across and up.
        Touch(1, TouchPhase.Began, PlaceOf<MovementButtonController>(ControllerButtonType.RightButton));
        Game.Press(South, 0.3f);
        Assert.True(Player.Transform.Position.X > start.X + 1f && Player.Transform.Position.Y > start.Y + 1f);

        var left = PlaceOf<MovementButtonController>(ControllerButtonType.LeftButton);
        // The same finger slides over without lifting, so right has to be let go as left is
        // pressed.
        Touch(1, TouchPhase.Moved, left);
        Assert.Equal((true, false), (Pad[DpadLeft].IsHeld, Pad[DpadRight].IsHeld));
        Touch(1, TouchPhase.Ended, left);
        Assert.False(Pad[DpadLeft].IsHeld);
    }

    [Fact]
    public void A_second_face_button_leaves_the_first_held_and_a_hidden_one_does_nothing()
    {
        Start("touch");
        Touch(1, TouchPhase.Began, PlaceOf<ActionButtonController>(ControllerButtonType.AButton));
        Touch(2, TouchPhase.Began, PlaceOf<ActionButtonController>(ControllerButtonType.XButton));
        // The first two fingers are still down here. PlaceOf finds the hidden button's place all
        // the same, so the third finger lands on it and North must still stay up.
        Touch(3, TouchPhase.Began, PlaceOf<ActionButtonController>(ControllerButtonType.YButton));
        Assert.Equal((true, true, false), (Pad[South].IsHeld, Pad[West].IsHeld, Pad[North].IsHeld));
    }

    [Theory]
    [InlineData(Key.RightArrow)]
    [InlineData(Key.W)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    [InlineData(Key.LeftShift)]
    public void The_buttons_come_with_a_click_and_go_with_the_next_key(Key key)
    {
        // Started without touch, so the face begins hidden and its showing after Use proves
        // something.
        Start();
        var face = ButtonOf<MovementButtonController>(ControllerButtonType.LeftButton).GetComponentInChildren<Image>()!;
        Assert.False(face.Enabled);
        Use("touch");
        Assert.True(face.Enabled);

        Game.Press(isHeld => Game.Keys.Send(key, isHeld));
        Assert.False(face.Enabled);
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("TouchLayout/Back", false)]
    public void A_dragged_button_snaps_to_the_grid_and_stays_there_only_if_confirmed(string wayOut, bool stays)
    {
        OpenEditor();
        var from = PlaceOf<ButtonConfigureController>(ControllerButtonType.AButton);
        // Moving (25, -20) by (-12, 71) gives (13, 51), which a grid of 5 turns into (15, 50).
        // Dividing by the reference size makes shares of the screen out of canvas units.
        var to = from + new Vector2(-12f, 71f) / Canvas.ReferenceSize;
        Touch(1, TouchPhase.Began, from);
        Assert.Equal((UIColors.Accent, false), (FaceOf(ControllerButtonType.AButton), IsLit(ControllerButtonType.XButton)));
        Touch(1, TouchPhase.Moved, to);
        Touch(1, TouchPhase.Ended, to);
        Assert.False(IsLit(ControllerButtonType.AButton));
        Tap(wayOut);

        var expected = stays ? new Vector2(15f, 50f) : new Vector2(25f, -20f);
        Assert.Equal(expected, JumpButtonPosition);
        // The second start has to lay the button out from what was stored, so a change kept only
        // in memory fails here.
        Start("touch");
        Assert.Equal(expected, JumpButtonPosition);
    }

    // A finger put down away from every button takes the nearest one along at that distance.
    [Theory]
    [InlineData(0.02f, 0.02f)]
    [InlineData(0.98f, 0.02f)]
    [InlineData(0.02f, 0.98f)]
    [InlineData(0.98f, 0.98f)]
    public void A_button_dragged_from_afar_into_a_corner_stays_whole_on_the_screen(float x, float y)
    {
        OpenEditor();
        var editor = Find.First<ButtonConfigureController>()!;
        var canvas = Canvas.RootOf(editor)!.UiRect;
        var screen = Rect.FromCorners(
            canvas.Transform.TransformPoint(canvas.Rect.Min), canvas.Transform.TransformPoint(canvas.Rect.Max));
        var start = new Vector2(0.5f, 0.45f);
        Touch(1, TouchPhase.Began, start);
        // The drag goes in ten small moves, the last of which (10 / 10) ends exactly in the
        // corner.
        for (var step = 1; step <= 10; step++)
            Touch(1, TouchPhase.Moved, Vector2.Lerp(start, new Vector2(x, y), step / 10f));
        Touch(1, TouchPhase.Ended, new Vector2(x, y));

        // Snapping to the grid may leave a sliver over the edge.
        const float snap = 5f / Canvas.UnitsPerWorldUnit;
        // The test does not settle which button was nearest to the finger, so it checks them all.
        foreach (var button in editor.GetComponentsInChildren<ConfigurableOnScreenButton>())
        {
            var rect = button.RectTransform;
            var (corner, opposite) =
                (rect.Transform.TransformPoint(rect.Rect.Min), rect.Transform.TransformPoint(rect.Rect.Max));
            Assert.True(
                corner.X >= screen.Left - snap && corner.Y >= screen.Bottom - snap
                && opposite.X <= screen.Right + snap && opposite.Y <= screen.Top + snap,
                $"{button.ButtonType} lies from {corner} to {opposite}, off {screen}");
        }
    }

    [Fact]
    public void A_left_handed_layout_outlasts_restarts_and_a_reset_leaves_nothing_stored()
    {
        OpenEditor();
        Tap("LeftHand", "Size/More", "Opacity/Less", "Confirm");
        Start("touch");
        // OpenEditor starts the game once more, so the layout has to survive two starts before it
        // is checked.
        OpenEditor();
        Assert.True(PlaceOf<ActionButtonController>(ControllerButtonType.AButton).X < 0.2f);
        Assert.Equal(1.05f, Find.First<ActionButtonController>()!.Transform.LocalScale.X, 0.001f);

        Tap("Reset", "Confirm");
        Assert.True(PlaceOf<ActionButtonController>(ControllerButtonType.AButton).X > 0.8f);
        string[] keys = ["leftHanded", "buttonSizeMult", "buttonOpacityMult", "aButPos"];
        Assert.DoesNotContain(keys, PlayerPrefsExtended.HasKey);
    }

    /// <summary>
    /// The same button type occurs both in play and in the editor, so T names the controller whose
    /// children are searched. Throws if none of them has the type.
    /// </summary>
    private static ConfigurableOnScreenButton ButtonOf<T>(ControllerButtonType type)
        where T : Component =>
        Find.First<T>()!.GetComponentsInChildren<ConfigurableOnScreenButton>()
            .First(button => button.ButtonType == type);

    private static Color FaceOf(ControllerButtonType type) =>
        ButtonOf<ButtonConfigureController>(type).GetComponentInChildren<Image>()!.Color;

    private static bool IsLit(ControllerButtonType type) => FaceOf(type) == UIColors.Accent;

    /// <summary>In shares of the screen.</summary>
    private static Vector2 PlaceOf<T>(ControllerButtonType type)
        where T : Component
    {
        var rect = ButtonOf<T>(type).RectTransform;
        return Canvas.RootOf(rect)!.WorldToScreen(rect.WorldCenter) / new Vector2(Screen.Size.X, Screen.Size.Y);
    }

    private void Touch(int finger, TouchPhase phase, Vector2 place)
    {
        Game.Touch(finger, phase, place);
        // Lets the game take in this phase before a test sends the next one or reads the result.
        Game.Run(0.05f);
    }

    private void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Game.TapOn(name);
            Game.Run(0.6f);
        }
    }

    private void OpenEditor()
    {
        Start("touch");
        Press(GamepadButton.Start);
        Tap("SystemTab");
        Tap("Buttons/Controls");
        // Stops a test here if the way through the menu has changed, before it looks for buttons
        // that are not there.
        Assert.IsType<MenuUIConfigureControlsState>(Page);
    }
}
