/// <summary>
/// The order in which a scene comes to life. A room's own objects come last, and may rely on all of these.
/// </summary>
public static class StartUpOrder
{
    public const int Services = -300;
    public const int Player = -200;
    public const int IngameUI = -100;
}
