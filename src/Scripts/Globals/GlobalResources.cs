using Engine.Assets;
using Engine.Audio;
using Orvex.Audio;

/// <summary>The sounds that every part of the interface falls back on.</summary>
public sealed class GlobalResources : DataAsset
{
    public static GlobalResources Instance => ContentLibrary.Current.Load<GlobalResources>(nameof(GlobalResources));

    [Authored] public AudioProperty UISfx { get; private set; } = null!;

    [Authored] public AudioClip? UIDefaultButtonSelectionSfx { get; private set; }

    [Authored] public AudioClip? UiDefaultButtonClickSfx { get; private set; }
}
