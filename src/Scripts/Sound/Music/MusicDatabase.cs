/*
 * Looks up music by location name among authored entries, and holds the clips and the mixer
 * settings that belong to no single location.
 */
using Engine.Audio;
using Orvex.Audio;

/// <summary>All the music that sounds during play.</summary>
public sealed class MusicDatabase : DataAsset
{
    [Authored] private AudioProperty _musicProperty = null!;
    [Authored] private AudioClip? _bossFightMusic;
    [Authored] private LocationMusic[] _locationTracks = [];

    public AudioProperty MusicPrpoerty => _musicProperty;

    [Authored] public AudioMixerVolumeController VolumeController { get; private set; } = null!;

    [Authored] public AudioClip? TimeChallangeMusic { get; private set; }

    [Authored] public AudioClip? TrapRoomMusic { get; private set; }

    /// <summary>
    /// An unknown location gives an empty array, which the caller takes as having nothing to play.
    /// </summary>
    public AudioClip[] GetMusicsByLocation(string locationName) => FirstOf(locationName)?.MusicTracks ?? [];

    public bool GetCorssfadeUsageByLocation(string locationName) => FirstOf(locationName)?.CrossfadeTracks ?? false;

    /// <summary>
    /// The last entry of a name decides here, but the first one for tracks and crossfading. If that
    /// last entry has no boss music, the shared clip is used.
    /// </summary>
    public AudioClip? GetBossFightMusicByLocation(string locationName) =>
        Array.FindLast(_locationTracks, entry => entry.LocationName == locationName)?.BossFightMusic ?? _bossFightMusic;

    private LocationMusic? FirstOf(string locationName) =>
        Array.Find(_locationTracks, entry => entry.LocationName == locationName);
}
