/*
 * Lays out a small walled room with a font that teaches swimming under water, and looks at its
 * light, particles and sound before and after the player wades in. Shrine finds the font through
 * its effect component, and Part reads the named children below it. Promises sums up the look of a
 * font that still has something to give.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Orvex.Audio;
using Scripts.Tests.Players;

namespace Scripts.Tests.Story;

public sealed class FontTests : PlayerTest
{
    private const string Font = "F: { template: shrines/Font, with: { ability: abilities/SwimUnderwater } }";
    private const string Diving = "swimUnderwater";

    private SceneObject Shrine => Find.First<AbilityGiftFx>()!.SceneObject;

    /// <summary>
    /// Both signs must be on for true, so a false alone doesn't tell that both are off.
    /// </summary>
    private bool Promises => Part<SpriteRenderer>("Shine").Enabled && Part<ParticleSystem>("Motes").IsEmitting;

    [Fact]
    public void Wading_in_teaches_the_ability_once_with_light_glints_and_a_sound()
    {
        Abilities = "primaryAttack";
        Start(Walled(Font, ".", "..S.....F.....", "#"));
        var unlocks = new List<string>();
        EventMessenger.Instance.AddListener<PlayerAbilityUnlockedEvent>(unlocked => unlocks.Add(unlocked.UnlockedAbility));
        Assert.True(Promises);

        Pilot.RunTo(Shrine.Transform.Position.X);
        Game.Run(0.1f);
        // Read right after the arrival, since the answer is short and would be over by the end of
        // the walks below.
        var answered = (Part<SpriteRenderer>("Rise").Enabled, Part<ParticleSystem>("Burst").IsPlaying, SoundsPlaying());

        // Walks away and wades in again, so that teaching twice would put a second entry into the
        // list.
        Pilot.RunTo(4);
        Pilot.RunTo(Shrine.Transform.Position.X);
        Game.Run(3f);

        Assert.Equal([Diving], unlocks);
        Assert.Equal((true, true, 1), answered);
        Assert.False(Part<ParticleSystem>("Motes").IsEmitting);
        // The glow fades out by its alpha, so the colour is checked here and not whether the
        // renderer is enabled.
        Assert.Equal(0f, Part<SpriteRenderer>("Shine").Color.A, 0.01f);
    }

    [Fact]
    public void Stands_quiet_where_the_ability_is_known_already()
    {
        Abilities = $"primaryAttack {Diving}";
        Start(Walled(Font, ".", "..S.....F.....", "#"));
        Assert.False(Promises);

        Pilot.RunTo(Shrine.Transform.Position.X);
        Game.Run(0.1f);

        Assert.Equal((false, false, 0), (Part<SpriteRenderer>("Rise").Enabled, Part<ParticleSystem>("Burst").IsPlaying, SoundsPlaying()));
    }

    private T Part<T>(string name)
        where T : Component => Shrine.Transform.FindChild(name)!.SceneObject.GetComponent<T>()!;

    private static int SoundsPlaying()
    {
        var clip = ContentLibrary.Current.Load<AudioClip>("water/font");
        var count = 0;
        ServiceLocator.GetService<AudioPlayer>().CallbackAudio(audio =>
        {
            if (audio.AudioSource.Clip == clip && audio.AudioSource.IsPlaying)
                count++;
        });
        return count;
    }
}
