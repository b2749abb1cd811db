namespace DevTools.Checking.Reaching;

/// <summary>
/// What the player can do, and how far it carries them: the figures that the rooms are drawn to. A search with
/// these figures finds at least what the game allows, so that what it cannot reach is truly out of reach.
/// </summary>
internal sealed record Moves(bool DoubleJump, bool Dive, bool Climb, bool Glide)
{
    /// <summary>Seconds of one step of the search, in which a run at full speed crosses one cell.</summary>
    public const float Step = 0.125f;

    public const float Gravity = 40f;

    public const float HighestFall = 30f;

    /// <summary>The glide's sink, at which it crosses 18 from the top of a double jump.</summary>
    public const float GlideSink = 4.5f;

    public static readonly Moves None = new(false, false, false, false);

    /// <summary>A jump from the ground, a rope or a pool rises 4.25.</summary>
    public static float JumpSpeed => LaunchSpeed(4.25f);

    /// <summary>The double jump rises 2.25 more, to 6.5 from the top of the first.</summary>
    public static float DoubleJumpSpeed => LaunchSpeed(2.25f);

    /// <summary>A kick off a wall rises 2.5.</summary>
    public static float WallJumpSpeed => LaunchSpeed(2.5f);

    public static float LaunchSpeed(float height) => MathF.Sqrt(2f * Gravity * height);

    public override string ToString()
    {
        string[] names = [DoubleJump ? "doubleJump" : "", Dive ? "dive" : "", Climb ? "wallClimb" : "", Glide ? "glide" : ""];
        var held = string.Join(", ", names.Where(name => name.Length > 0));
        return held.Length == 0 ? "no abilities" : held;
    }
}
