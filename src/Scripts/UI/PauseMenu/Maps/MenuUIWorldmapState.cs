using Engine.Audio;

/// <summary>The map of the valley, from which the player travels.</summary>
public sealed class MenuUIWorldmapState : MenuUISubState
{
    [Authored] private AudioClip? worldmapInteractionClip;

    private bool _isSelectingLocation;

    public override bool IsCurrentStateClosable() => _isSelectingLocation;

    /// <summary>A player who has walked out and chooses no other location turns back.</summary>
    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        if (!_isSelectingLocation)
            return;

        _isSelectingLocation = false;
        EventMessenger.Instance.Raise(new PlayerEnterToCurrentLocationEvent());
        sfxPlayer.PlayAudio(worldmapInteractionClip);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PlayerEnteringToWorldMap>(_ => _isSelectingLocation = true);
    }
}
