public abstract partial class UISubState
{
    /// <summary>
    /// Does nothing unless overridden, like the other handlers here, so a page overrides just the
    /// inputs it answers. An override that only changes page can use ChangeWhenSafe, which includes
    /// the timing check.
    /// </summary>
    public virtual void OnBackButtonPressed()
    {
    }

    public virtual void OnXButtonPressed()
    {
    }

    /// <summary>
    /// Nothing here pairs a release with an earlier press; an override that needs both must track
    /// them itself.
    /// </summary>
    public virtual void OnXButtonReleased()
    {
    }

    public virtual void OnYButtonPressed()
    {
    }

    public virtual void OnYButtonReleased()
    {
    }

    public virtual void OnMenuButtonsPressed()
    {
    }

    public virtual void OnRBPressed()
    {
    }

    public virtual void OnLBPressed()
    {
    }

    public virtual void OnDpadLeftPressed()
    {
    }

    public virtual void OnDpadRightPressed()
    {
    }

    public virtual void OnDpadUpPressed()
    {
    }

    public virtual void OnDpadDownPressed()
    {
    }

    /// <summary>
    /// No dead zone is applied at this level.
    /// </summary>
    public virtual void OnLeftJoystickPerformed(Vector2 rawInput)
    {
    }

    public virtual void OnRightJoystickPerformed(Vector2 rawInput)
    {
    }

    public virtual void OnLeftTriggerPressed(float value)
    {
    }

    public virtual void OnRightTriggerPressed(float value)
    {
    }
}
