using Engine.Input;

namespace Engine.UI;

/// <summary>Holds the selection, and moves and confirms it by the gamepad and the Enter key.</summary>
internal sealed class Navigator(InputHub input)
{
    private const float StickThreshold = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.1f;

    private SceneObject? _selected;
    private int _selectedInFrame;
    private bool _isDeselecting;
    private Vector2 _heldDirection;
    private float _repeatsAt;

    public SceneObject? Selected => _selected.OrNull();

    public bool FollowsInput { get; set; } = true;

    public void Select(SceneObject? target)
    {
        // While the old selection is being told, the new one has been decided already.
        if (_isDeselecting || target.OrNull() == Selected)
            return;

        _isDeselecting = true;
        Handlers.Tell<IDeselectHandler>(Selected, static handler => handler.OnDeselect());
        _isDeselecting = false;

        (_selected, _selectedInFrame) = (target, Time.Frame);
        Handlers.Tell<ISelectHandler>(Selected, static handler => handler.OnSelect());
    }

    public void Step()
    {
        var direction = NextMove();

        // The press that opened a page must not also act on the button that the page has just selected.
        if (!FollowsInput || _selectedInFrame == Time.Frame)
            return;

        if (direction != Vector2.Zero)
            Move(direction);
        if (input.Keyboard[Key.Enter].WasPressed || input.CurrentGamepad?[GamepadButton.South].WasPressed == true)
            Handlers.Tell<ISubmitHandler>(Selected, static handler => handler.OnSubmit());
    }

    private static Vector2 FreshPress(DpadControl dpad) =>
        dpad.Up.WasPressed ? Vector2.Up
        : dpad.Down.WasPressed ? Vector2.Down
        : dpad.Left.WasPressed ? Vector2.Left
        : dpad.Right.WasPressed ? Vector2.Right
        : Vector2.Zero;

    private void Move(Vector2 direction)
    {
        Handlers.Tell<IMoveHandler, Vector2>(Selected, direction, static (handler, direction) => handler.OnMove(direction));
        if (Selected?.GetComponent<Selectable>() is { IsActiveAndEnabled: true } current)
            current.Move(direction);
    }

    private Vector2 NextMove()
    {
        if (input.CurrentGamepad is not { } gamepad)
            return Vector2.Zero;

        var pressed = FreshPress(gamepad.Dpad);
        var direction = pressed != Vector2.Zero ? pressed : Held(gamepad.Dpad.Value + gamepad.LeftStick.Value);
        var isNew = pressed != Vector2.Zero || direction != _heldDirection;
        if (!isNew && Time.UnscaledNow < _repeatsAt)
            return Vector2.Zero;

        _heldDirection = direction;
        _repeatsAt = Time.UnscaledNow + (isNew ? RepeatDelay : RepeatInterval);
        return direction;
    }

    private Vector2 Held(Vector2 push)
    {
        // A direction is kept for as long as it is pushed, or a stick held near a diagonal would flutter.
        if (Vector2.Dot(push, _heldDirection) >= StickThreshold)
            return _heldDirection;

        var strongest = MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(push.X, 0f) : new Vector2(0f, push.Y);
        return strongest.Length >= StickThreshold ? strongest.Normalized : Vector2.Zero;
    }
}
