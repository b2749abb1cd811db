using Engine.Audio;

/// <summary>The music of one location.</summary>
public sealed class LocationMusic
{
    [Authored] private LocationData? _locationData;

    public string LocationName => _locationData?.LocationName ?? "";

    /// <summary>Whether each track fades out before its end and the next one follows.</summary>
    [Authored] public bool CrossfadeTracks { get; private set; }

    [Authored] public AudioClip[] MusicTracks { get; private set; } = [];

    [Authored] public AudioClip? BossFightMusic { get; private set; }
}
