/*
 * Plays one cue eight times in a row and collects the different pitches that its clip gets, once
 * without randomness and once with 0.12.
 */
using Engine.Audio;
using Orvex.Audio;

namespace Scripts.Tests.Sound;

public sealed class SfxCueTests : Flow.PlayThroughTest
{
    private const int Calls = 8;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.12f)]
    public void A_call_heard_again_and_again_strays_in_pitch_only_as_far_as_it_is_let(float randomness)
    {
        Begin();
        // Invariant formatting keeps the point in 0.12; a comma from the machine's culture would
        // split the YAML mapping.
        var caller = SpawnYaml(
            "SfxPlayerSimple: { sfxProperty: audio/World }\n" +
            FormattableString.Invariant($"children: {{ Voice: {{ SfxCue: {{ clip: enemies/rattle, pitchRandomness: {randomness} }} }} }}"));
        var cue = caller.GetComponentInChildren<SfxCue>()!;
        var clip = Content.Load<AudioClip>("enemies/rattle");

        List<float> pitches = [];
        for (var call = 0; call < Calls; call++)
        {
            cue.Play();
            ServiceLocator.GetService<AudioPlayer>().CallbackAudio(audio =>
            {
                if (audio.AudioSource.Clip == clip && !pitches.Contains(audio.AudioSource.Pitch))
                    pitches.Add(audio.AudioSource.Pitch);
            });
        }

        Assert.All(pitches, pitch => Assert.InRange(pitch, 1f - randomness, 1f + randomness));
        // With 0.12 more than 4 of the 8 calls must differ, within 0.88 to 1.12; with 0 they must
        // not.
        Assert.Equal(randomness > 0f, pitches.Count > Calls / 2);
    }
}
