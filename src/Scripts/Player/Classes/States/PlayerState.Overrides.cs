/*
 * Lets a state change gravity, external forces, direction and vulnerability without cleaning up
 * itself. Each method applies its change and notes that it did so, and PlayerState.ExitState calls
 * UndoOverrides to put things back. Gravity and force usage return to the values found before the
 * first change, the others to fixed settings.
 */
using Orvex.Controller2D;

// What a state may change about the player for as long as it lasts.
public abstract partial class PlayerState
{
    private float? defaultGravity;
    private ExternalForceUsage? defaultExternalForceUsage;
    private bool _suspendsGravity;
    private bool _holdsDirection;
    private bool _protects;

    protected void SetGravityUntilExit(float gravity)
    {
        // Only the first call saves the value. PlayerGlideState sets gravity every frame, and
        // saving again would turn its own gravity into the default.
        defaultGravity ??= controller.Gravity;
        controller.Gravity = gravity;
    }

    protected void RestoreGravity()
    {
        // With nothing saved this assigns gravity to itself, so calling it without an override is
        // harmless.
        controller.Gravity = defaultGravity ?? controller.Gravity;
        defaultGravity = null;
    }

    protected void SuspendGravityUntilExit() => (_suspendsGravity, controller.UseGravity) = (true, false);

    protected void SetForceUsageUntilExit(ExternalForceUsage usage)
    {
        defaultExternalForceUsage ??= controller.ExternalForceUsage;
        controller.ExternalForceUsage = usage;
    }

    protected void HoldHorizontalDirectionUntilExit(int direction)
    {
        _holdsDirection = true;
        player.OverrideHorizontalDirection(true, direction);
    }

    protected void HoldVerticalDirectionUntilExit(int direction)
    {
        _holdsDirection = true;
        player.OverrideVerticalDirection(true, direction);
    }

    protected void ProtectUntilExit() => (_protects, damageReceiver.CanReceiveDamage) = (true, false);

    private void UndoOverrides()
    {
        RestoreGravity();
        controller.ExternalForceUsage = defaultExternalForceUsage ?? controller.ExternalForceUsage;
        // Undone only if this state did it, so leaving a state that never suspended gravity
        // doesn't switch it on.
        if (_suspendsGravity)
            controller.UseGravity = true;
        if (_holdsDirection)
            player.OverrideHorizontalDirection(false, 0f);
        if (_protects)
            damageReceiver.CanReceiveDamage = true;

        // The same state object is entered again later, and must then save the values of that
        // time.
        defaultExternalForceUsage = null;
        _suspendsGravity = _holdsDirection = _protects = false;
    }
}
