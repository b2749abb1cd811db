namespace DevTools.Playing.Piloting;

/// <summary>A box that hurts, and how it was last seen to move. Places are those of the world.</summary>
internal readonly record struct Threat(Vector2 Center, Vector2 Extents, Vector2 Velocity, float Gravity, float Floor)
{
    public bool Reaches(Vector2 place, Vector2 halfSize, float secondsAhead)
    {
        var center = Center + Velocity * secondsAhead;
        if (Gravity != 0f)
            center.Y = MathF.Max(center.Y + Gravity * secondsAhead * secondsAhead / 2f, Floor + Extents.Y);
        return MathF.Abs(center.X - place.X) < Extents.X + halfSize.X
            && MathF.Abs(center.Y - place.Y) < Extents.Y + halfSize.Y;
    }
}
