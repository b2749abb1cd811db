/// <summary>Finds the player for the objects of a room.</summary>
public static class PlayerLookup
{
    /// <summary>A component of the player, if there is a player.</summary>
    public static T? Get<T>()
        where T : class => Find.WithTag(Tags.Player)?.GetComponentInParent<T>();

    /// <summary>The tagged player, which is kept in <paramref name="cache"/> for as long as it exists.</summary>
    public static Player? Cached(ref Player? cache) =>
        cache = cache.OrNull() ?? Get<Player>();

    /// <summary>The player whose trigger this is; null for any other collider.</summary>
    public static Player? AsPlayer(this Engine.Physics.Collider collider) =>
        collider.HasTag(Tags.PlayerTrigger) ? collider.GetComponentInParent<Player>() : null;
}
