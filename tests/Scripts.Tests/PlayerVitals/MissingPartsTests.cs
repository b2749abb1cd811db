/*
 * Builds content with one piece left out and checks that using it neither throws nor changes
 * anything visible. The incomplete content is added or spawned as YAML, driven through its normal
 * calls for a few steps, and then compared with a state noted beforehand or a known default.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.UI;

/// <summary>Content that leaves out a part does nothing for want of it, rather than stopping the game.</summary>
public sealed class MissingPartsTests : EquippedPlayerTest
{
    [Theory]
    [InlineData("BasicMagicSpell")]
    [InlineData("BoomerangMagicSpell")]
    [InlineData("AreaEffectMagicSpell")]
    [InlineData("LaserSpell")]
    public void A_spell_without_what_it_sends_is_cast_without_a_fault(string kind)
    {
        AddContent("data/Bare.yaml", $"assets: {{ Spell: {{ {kind}: {{ spellName: Bare, level2: [1, 1], level3: [2, 2] }} }} }}");
        // The player must exist before the count is taken, or its own objects would look like
        // something the spell had sent.
        var player = Player;
        // Inactive objects are counted too, so one that was created and merely switched off would
        // still show up.
        var before = Find.All<Transform>(includeInactive: true).Count;

        Content.Load<PlayerMagicSpell>("Bare/Spell").DoMagicAttack(player);
        Step(3);

        Assert.Equal(before, Find.All<Transform>(includeInactive: true).Count);
    }

    [Fact]
    public void The_music_without_its_database_keeps_quiet()
    {
        var resources = File.ReadAllLines(Path.Join(ShippedContent.AuthoredDirectory, "data", "GameplayResources.yaml"));
        // The shipped resources are added again under their own path without the line that names
        // the database, before the music manager is spawned and can look for it.
        AddContent("data/GameplayResources.yaml", string.Join('\n', resources.Where(line => !line.Contains("musicDatabase"))));

        var music = SpawnYaml("GameplayMusicManager: {}").RequireComponent<GameplayMusicManager>();
        Step(2);
        music.PlayBossMusicByLocation(0f);
        music.PlayTrapRoomMusic(0f);
        music.MultiplyMusicVolume(0.5f);
        Step(2);

        // A source may be playing with no clip, which is silent, so only one with both counts as
        // music.
        Assert.DoesNotContain(Find.All<AudioSource>(), source => source.IsPlaying && source.Clip is not null);
    }

    [Fact]
    public void A_heavy_block_without_its_trigger_and_a_list_without_its_content_are_no_faults()
    {
        SpawnYaml("HeavyBlockInteraction: { targetArtifact: collection/MasonsGlove }");
        var list = SpawnYaml("UiRect: {}\nAutoScrollToSelection: {}").RequireComponent<AutoScrollToSelection>();
        Step(2);

        var target = SpawnYaml("UiRect: {}").RequireComponent<UiRect>();
        // Noted before the call, since the list should leave the target exactly where it was.
        var place = target.AnchoredPosition;
        list.MoveContentToCenter(target);
        Step(2);

        // Without its trigger the block never holds the player back, and the list has nothing to move.
        Assert.Equal(PlayerMoveObjectData.MoveObjectSpeedMultiplierDefault * 8f, Player.DataContainer.MoveObjectData.GetSpeed(8f));
        Assert.Equal(place, target.AnchoredPosition);
    }
}
