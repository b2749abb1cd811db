using Engine.Physics;

/// <summary>
/// What a picture laid over the world must never hide: the player, whatever hurts her, and whatever she can take or
/// use. The HUD's corners and the lessons in the rooms give way to it.
/// </summary>
public static class WhatMustBeSeen
{
    private const int MostFound = 16;

    private static readonly LayerMask Searched =
        LayerMask.Of(Layers.Default, Layers.Player, Layers.Enemy, Layers.Object, Layers.Hitbox, Layers.Projectile);

    private static readonly Collider[] Found = new Collider[MostFound];

    /// <summary>Whether anything that must be seen lies within a box of the world.</summary>
    public static bool IsWithin(Rect box)
    {
        var count = Overlap.Area(box.Min, box.Max, Searched, Found);
        for (var i = 0; i < count; i++)
        {
            if (MustBeSeen(Found[i]))
                return true;
        }

        return false;
    }

    /// <summary>Room-wide air that hurts, a trap's zone and the like have no place that a picture could hide.</summary>
    private static bool MustBeSeen(Collider found) =>
        found.GetComponentInParent<Player>() is not null
        || found.GetComponentInParent<Enemy>() is not null
        || found.GetComponentInParent<PlayerCollectable>() is not null
        || found.GetComponentInParent<InteractionArea>() is not null
        || found.GetComponentInParent<PlayerFatalDamageDealingTrigger>() is not null
        || found.GetComponent<DamageDealingTrigger>() is not null;
}
