namespace DevTools.Playing.Piloting;

/// <summary>A way to spend the next moment of a fight: steer one way for a while, and perhaps jump.</summary>
internal readonly record struct Footwork(int Direction, float SteerTime, float? JumpTime)
{
    private const float Horizon = 0.8f;
    private const float Tick = 0.04f;
    private const float RunSpeed = 8f;
    private const float SpeedLag = 0.09f;
    private const float JumpHeight = 4.1f;
    private const float Margin = 0.2f;

    /// <summary>The moment at which the distance to the goal is judged.</summary>
    private const float Soon = 0.3f;

    // Costs, in units of distance from the goal.
    private const float CostOfContact = 100f;
    private const float CostOfJump = 2.5f;

    public static readonly Footwork Stand = new(0, 0f, null);

    public static readonly Footwork[] All =
    [
        .. from jumpTime in new float?[] { null, 0.3f, 0.15f, 0f }
        from direction in new[] { 0, -1, 1 }
        from steerTime in direction == 0 ? [0f] : new[] { 0.08f, 0.3f, Horizon }
        select new Footwork(direction, steerTime, jumpTime),
    ];

    /// <summary>Plays the move out roughly. Being hit costs most, and the more the sooner it happens.</summary>
    public (float Danger, float Detour) Rehearse(
        PlayerView view, Foothold ground, IReadOnlyList<Threat> threats, float goal)
    {
        Vector2 place = view.Player.Transform.Position;
        Vector2 velocity = view.Body.Velocity;
        var (standing, reach) = (ground.Floor + view.HalfSize.Y, view.HalfSize + Vector2.One * Margin);
        var (danger, detour, jumpTime) = (0f, JumpTime is null ? 0f : CostOfJump, JumpTime);
        for (var time = Tick; time <= Horizon; time += Tick)
        {
            velocity.X = Scalar.Lerp(velocity.X, time <= SteerTime ? Direction * RunSpeed : 0f, Tick / SpeedLag);
            if (time > jumpTime && place.Y <= standing + Margin && velocity.Y <= 0f)
                (velocity.Y, jumpTime) = (view.Body.GetJumpVelocity(JumpHeight), null);

            place += velocity * Tick + Vector2.Up * (view.Body.Gravity * Tick * Tick / 2f);
            velocity.Y += view.Body.Gravity * Tick;
            place = new(Scalar.Clamp(place.X, ground.Left, ground.Right), MathF.Max(place.Y, standing));
            foreach (var threat in threats)
                danger += threat.Reaches(place, reach, time) ? CostOfContact * (Horizon + Tick - time) : 0f;
            if (time <= Soon && time + Tick > Soon)
                detour += MathF.Abs(place.X - goal);
        }

        return (danger, detour);
    }
}
