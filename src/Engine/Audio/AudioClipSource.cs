using Engine.Assets;
using Engine.Hosting;

namespace Engine.Audio;

/// <summary>
/// Supplies the baked effects and music, under names such as <c>player/jump</c> and <c>music/Title</c>.
/// </summary>
internal sealed class AudioClipSource(ContentLibrary library)
    : FileAssetSource<AudioClip>(library, library.Baked.Named("sounds", SoundFile.Extension))
{
    protected override AudioClip Read(string name, ContentFile file)
    {
        try
        {
            var clip = SoundFile.Load(file.Open);
            // Without a device nothing is ever heard, so the tools and tests unpack nothing.
            if (GameLoop.IsRunning && AudioSystem.Current.HasDevice)
                clip.ReadAhead();
            return clip;
        }
        catch (InvalidDataException error)
        {
            throw file.FirstLine.Error($"{error.Message} Build again to bake it anew.");
        }
    }
}
