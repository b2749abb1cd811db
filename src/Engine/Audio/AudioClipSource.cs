using Engine.Assets;

namespace Engine.Audio;

/// <summary>
/// Supplies the baked effects and music, under names such as <c>player/jump</c> and <c>music/Title</c>.
/// </summary>
internal sealed class AudioClipSource(ContentLibrary library)
    : FileAssetSource<AudioClip>(library, library.Baked.Named("sounds", WaveFile.Extension))
{
    protected override AudioClip Read(string name, ContentFile file)
    {
        try
        {
            return WaveFile.Load(file.Open);
        }
        catch (InvalidDataException error)
        {
            throw file.FirstLine.Error($"{error.Message} Build again to bake it anew.");
        }
    }
}
