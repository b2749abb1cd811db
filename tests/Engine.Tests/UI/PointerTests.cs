/*
 * Checks which object a touch reaches and which notices follow. Touch sends one phase in page
 * units and lets a frame pass; recorders on the objects write what they hear to the shared Heard
 * list, which Page empties after building the scene. A page unit is 3 pixels, and the usual 40
 * unit square is centred, so it ends 20 units from the middle.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private const string OneButton = "Pad: { UiRect: { size: [40, 40] }, Image: {}, NoticeRecorder: {} }";

    /// <summary>
    /// Being invisible or not interactable does not let a tap through. An image in a child counts
    /// for the parent that has the handlers. In the last case the mask's right edge moves in from
    /// 20 to 5, so the tap at 10 misses.
    /// </summary>
    [Theory]
    [InlineData("Image: {}", "Front")]
    [InlineData("Image: { color: 000000 0% }, UiGroup: { alpha: 0, interactable: false }", "Front")]
    [InlineData("children: [{ Image: {} }]", "Front")]
    [InlineData("Image: { takesPointer: false }", "Back")]
    [InlineData("Image: { enabled: false }", "Back")]
    [InlineData("Image: {}, scale: 0", "Back")]
    [InlineData("UiGroup: { blocksPointer: false }, children: [{ Image: {} }]", "Back")]
    [InlineData("PointerGate: { enabled: false }, children: [{ Image: {} }]", "Back")]
    [InlineData("RectMask: { padding: [0, 0, 15, 0] }, children: [{ Image: {} }]", "Back")]
    public void A_tap_goes_to_the_topmost_thing_that_takes_it(string front, string expected)
    {
        Page($$"""
            Back: { Image: {}, NoticeRecorder: {} }
            Front: { UiRect: { size: [40, 40] }, NoticeRecorder: {}, {{front}} }
            """);

        Tap(10, 0);

        Assert.Equal([$"{expected} down", $"{expected} up", $"{expected} click"], Heard);
    }

    [Fact]
    public void The_canvas_drawn_last_is_hit_first()
    {
        // This canvas is made first, so it can win only by its sorting order and not by being the
        // newest.
        SpawnYaml("{ name: Upper, Canvas: { sortingOrder: 1 }, Image: {}, NoticeRecorder: {} }");
        Page(OneButton);

        Touch(TouchPhase.Began, 0, 0);

        Assert.Equal(["Upper down"], Heard);
    }

    [Theory]
    [InlineData(TouchPhase.Ended, 60)]
    [InlineData(TouchPhase.Cancelled, 0)]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click(TouchPhase ending, float x)
    {
        Page(OneButton);

        Touch(TouchPhase.Began, 0, 0);
        Touch(ending, x, 0);

        // The release is reported to the object that was pressed, even when the finger has left
        // it; a cancelled press gives no click even on top of it.
        Assert.Equal(["Pad down", "Pad up"], Heard);
    }

    [Fact]
    public void Every_handler_hears_a_click_even_when_the_first_hides_the_object()
    {
        // The button comes before the recorder and switches the object off in its own click
        // handler, so the list of handlers must survive that.
        Page("Pad: { Image: {}, Button: { onClick: { $self.SetActive: false } }, NoticeRecorder: {} }");

        Tap(0, 0);

        Assert.False(Get<Button>("Pad").SceneObject.IsActive);
        Assert.Contains("Pad click", Heard);
    }

    [Fact]
    public void Each_finger_has_a_live_event()
    {
        Page(OneButton);
        Touch(TouchPhase.Began, 0, 0, finger: 1);
        // Taken now because the second press replaces the recorder's Pointer.
        var first = Get<NoticeRecorder>("Pad").Pointer!;
        Touch(TouchPhase.Began, 5, 0, finger: 2);
        var second = Get<NoticeRecorder>("Pad").Pointer!;

        Touch(TouchPhase.Moved, 16, 0, finger: 1);
        // 16 page units are 48 pixels for the first finger, while the second finger's event stays
        // untouched. On this camera 48 pixels are one world unit.
        Assert.Equal((new Vector2(48f, 0f), Vector2.Zero), (first.Delta, second.Delta));
        Assert.Equal(1f, first.WorldPosition.X, 1e-4f);

        // A frame without movement clears the delta but keeps the position, 640 + 48 = 688.
        Step();
        Assert.Equal((Vector2.Zero, 688f), (first.Delta, first.Position.X));
    }

    [Fact]
    public void Enter_drag_and_exit_reach_a_parent_in_order()
    {
        Page("Pad: { UiRect: { size: [40, 40] }, MotionRecorder: {}, children: [{ Image: {} }] }");

        Touch(TouchPhase.Began, 0, 0);
        // One unit, or 3 pixels, is too short a way to start a drag.
        Touch(TouchPhase.Moved, 1, 0);
        Assert.Equal(["enter"], Heard);

        Touch(TouchPhase.Moved, 10, 0);
        // At 30 the finger is outside the square: the exit comes before that frame's drag, and the
        // drag goes on regardless.
        Touch(TouchPhase.Moved, 30, 0);
        Touch(TouchPhase.Ended, 30, 0);
        Assert.Equal(["enter", "start", "drag", "exit", "drag", "end"], Heard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void The_pointer_is_known_to_be_over_the_interface_up_to_the_frame_of_its_release(float x, bool isOver)
    {
        Page(OneButton);

        Tap(x, 0);
        // Tap has already let the release frame pass, and the answer must still hold in it.
        Assert.Equal(isOver, Devices.IsPointerOverUI);

        Step();
        Assert.False(Devices.IsPointerOverUI);
    }

    [Fact]
    public void An_on_screen_button_acts_in_the_same_frame_and_lets_go_when_hidden()
    {
        Page("Jump: { template: ui/TouchButton, with: { control: <Gamepad>/buttonSouth } }");
        var south = Devices.VirtualGamepad[GamepadButton.South];

        Touch(TouchPhase.Began, 0, 0);
        Assert.True(south.WasPressed);

        // No touch end is sent, so hiding the object alone has to release the virtual control.
        Get<UiRect>("Jump").SceneObject.SetActive(false);
        Step();
        Assert.False(south.IsHeld);
    }

    /// <summary>
    /// Writes bare words without the object's name into the same list as NoticeRecorder, so Page
    /// clears them too.
    /// </summary>
    public sealed class MotionRecorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IDragHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => NoticeRecorder.Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => NoticeRecorder.Heard.Add("exit");

        public void OnDragStart(PointerEvent pointer) => NoticeRecorder.Heard.Add("start");

        public void OnDrag(PointerEvent pointer) => NoticeRecorder.Heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => NoticeRecorder.Heard.Add("end");
    }
}
