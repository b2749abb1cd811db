/// <summary>The names of the physics layers.</summary>
public static class Layers
{
    /// <summary>
    /// Each value is the constant's own name through nameof, so renaming a constant changes the
    /// string too, and it would then no longer match the layer of the old name.
    /// </summary>
    public const string Default = nameof(Default);
    public const string Water = nameof(Water);
    public const string UI = nameof(UI);
    public const string Player = nameof(Player);
    public const string Ground = nameof(Ground);
    public const string OneWayGround = nameof(OneWayGround);
    public const string Enemy = nameof(Enemy);
    public const string Object = nameof(Object);
    public const string Projectile = nameof(Projectile);
    public const string Hitbox = nameof(Hitbox);
    public const string RoomLid = nameof(RoomLid);
}
