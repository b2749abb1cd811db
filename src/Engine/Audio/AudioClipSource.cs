using Engine.Assets;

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
            clip.ReadAhead();
            return clip;
        }
        catch (InvalidDataException error)
        {
            throw file.FirstLine.Error($"{error.Message} Build again to bake it anew.");
        }
    }
}
