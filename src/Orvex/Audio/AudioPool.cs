/*
 * Lends Audio objects to AudioPlayer and stores them between uses on a stack, with their sources
 * disabled. Pop creates an object when the stack is empty, and Push takes it back or destroys it
 * when enough are idle. The default settings are static, so they are shared by all pools, and each
 * Audio keeps the instance it was constructed with.
 */
using Engine.Assets;
using Engine.Audio;

namespace Orvex.Audio;

/// <summary>Keeps idle audio sources, so that playing a sound creates nothing.</summary>
public sealed class AudioPool : Behaviour
{
    private const int defaultPoolCapacity = 10;
    private const string rootName = "AudioPool";
    private const string audioMemberName = "Audio";

    private static AudioSourceDefaultParameters audioSourceDefaults = new();

    [Authored] private int poolCapacityMax = defaultPoolCapacity;

    private readonly Stack<Audio> audioObjects = new(defaultPoolCapacity);

    [BeforeFirstScene]
    public static void InitializeOnLoad()
    {
        var library = ContentLibrary.Current;
        audioSourceDefaults = library.Names<AudioSourceDefaultParameters>().FirstOrDefault() is { } name
            ? library.Load<AudioSourceDefaultParameters>(name)
            : new AudioSourceDefaultParameters();
    }

    /// <summary>
    /// Reaches only objects created afterwards; null keeps the current defaults.
    /// </summary>
    public void SetAudioSourceDefaults(AudioSourceDefaultParameters? defaults) =>
        audioSourceDefaults = defaults ?? audioSourceDefaults;

    public Audio Pop()
    {
        if (audioObjects.Count == 0)
            CreateAudioObject();

        var audio = audioObjects.Pop();
        audio.AudioSource.Enabled = true;
        return audio;
    }

    public void Push(Audio audio)
    {
        // Destroying one that is pushed twice would leave it on the stack, to be handed out dead.
        if (audioObjects.Contains(audio))
            return;

        // The limit counts idle objects only, so any number may be playing at once.
        if (audioObjects.Count >= poolCapacityMax)
        {
            audio.AudioTransform.SceneObject.Destroy();
            return;
        }

        audio.AudioSource.Enabled = false;
        audioObjects.Push(audio);
    }

    public void Prewarm(int count)
    {
        for (var i = 0; i < count; i++)
            CreateAudioObject();
        // Raised so that a prewarmed stock larger than the limit is not destroyed as it comes
        // back: Prewarm(15) lifts a limit of 10 to 15.
        poolCapacityMax = Math.Max(poolCapacityMax, count);
    }

    private void CreateAudioObject()
    {
        var member = Transform.GetOrCreateChild(rootName).CreateChild(audioMemberName);
        var source = member.SceneObject.AddComponent<AudioSource>(static source => source.Enabled = false);
        var audio = new Audio(member, source, audioSourceDefaults);
        audio.Reset();
        audioObjects.Push(audio);
    }
}
