/*
 * Works out one point from the places of the item and the player, takes the effect from its pool
 * there, shifted by the authored offset, and plays the clip if there is a sound player.
 */
using Engine.Audio;

/// <summary>Glints and chimes when the collectible beside it is picked up.</summary>
public sealed class CollectibleCollectFx : Behaviour, ICollectableCollectHandler
{
    [Authored] private Template? _fxObject;
    [Authored] private FxPosition _fxPosition = FxPosition.AveragePoint;
    [Authored] private Vector2 _offset;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _sfxClip;

    public enum FxPosition
    {
        ObjectPosition,
        PlayerPosition,
        AveragePoint,
    }

    public void OnCollect(PlayerCollectable collectible)
    {
        var item = collectible.Transform.Position;
        // Without a player object the item's position stands in, so every mode gives the item's
        // place. With the item at X 2 and the player at X 4, the average is 3.
        var player = collectible.PlayerObject.OrNull()?.Transform.Position ?? item;
        var position = _fxPosition switch
        {
            FxPosition.PlayerPosition => player,
            FxPosition.AveragePoint => (item + player) * 0.5f,
            _ => item,
        };
        Pools.Take(_fxObject, position + _offset);
        _sfxPlayer.OrNull()?.PlaySfx(_sfxClip);
    }
}
