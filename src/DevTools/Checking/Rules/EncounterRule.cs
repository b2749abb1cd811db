/*
 * Reports settings that would leave a fight unwinnable, mistimed or never begun, or an object
 * unbreakable. Check sends each WaveController through CheckTiming and each of its waves through
 * CheckWave, then looks at walls, hearts and nests independently. Many values are read through
 * LoadedContent.Authored by a field name given as text, so renaming such a field means changing
 * the text here as well.
 */
namespace DevTools.Checking.Rules;

/// <summary>
/// An encounter can be beaten and is timed as its kind needs, and whatever breaks after so many hits has its number.
/// </summary>
internal sealed class EncounterRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var controller in content.All<WaveController>())
        {
            CheckTiming(content, controller);
            foreach (var wave in controller.Waves)
                CheckWave(content, controller, wave);
        }

        foreach (var wall in content.All<BreakableWall>())
        {
            if (LoadedContent.Authored<int>(wall, "_maxHitCount") < 1)
                content.Report(wall, "the wall never breaks; give it a 'maxHitCount' of at least 1", "_maxHitCount");
        }

        foreach (var heart in content.All<HeartOfNest>())
        {
            var hits = LoadedContent.Authored<int>(heart, "_maxHitCount");
            // The clips needed are one fewer than the hits, but at least one: 4 hits need 3 clips,
            // and 1 hit still needs 1. Extra clips are accepted.
            var stages = LoadedContent.Authored<Orvex.SpriteUtilities.SpriteAnimationClip[]>(heart, "_tentacledDamageClips");
            if (hits < 1)
                content.Report(heart, "the heart never breaks; give it a 'maxHitCount' of at least 1", "_maxHitCount");
            else if (stages.Length < Math.Max(hits - 1, 1))
                content.Report(heart, $"give it {Math.Max(hits - 1, 1)} 'tentacledDamageClips', one for each blow", "_tentacledDamageClips");
        }

        foreach (var nest in content.All<Nest>())
        {
            // The distance matters only while the threshold is switched on; a nest that does not
            // use it may leave it at 0.
            if (LoadedContent.Authored<bool>(nest, "useSpawningDistanceThreshold")
                && LoadedContent.Authored<float>(nest, "spawningDistanceThreshold") <= 0f)
            {
                content.Report(nest, "the nest never spawns; give it a 'spawningDistanceThreshold' above 0",
                    "spawningDistanceThreshold");
            }
        }
    }

    /// <summary>
    /// Seals must have the global time limit and traps must not, so a controller carrying both
    /// components is reported under either setting. One with neither may use any timing.
    /// </summary>
    private static void CheckTiming(LoadedContent content, WaveController controller)
    {
        var timing = LoadedContent.Authored<WaveController.TimeInteraction>(controller, "_timeInteraction");
        var isTimed = timing == WaveController.TimeInteraction.GlobalTimeLimit;
        if (controller.GetComponent<SealBreaking>() is not null && !isTimed)
            content.Report(controller, "a seal runs against the clock; set 'timeInteraction: GlobalTimeLimit'");
        if (controller.GetComponent<RoomTrap>() is not null && isTimed)
            content.Report(controller, "a trap that ran out of time would keep the exits shut; take away its time limit");
    }

    /// <summary>An enemy that cannot die, or that gets up again, would leave its wave unbeaten or beaten early.</summary>
    private static void CheckWave(LoadedContent content, WaveController controller, Wave wave)
    {
        // Without a root there are no enemies to look through, so the wave gets this one report
        // and the check ends.
        if (LoadedContent.Authored<Transform?>(wave, "_waveRoot") is not { } root)
        {
            content.Report(controller, "each wave needs a 'waveRoot'", "_waves");
            return;
        }

        foreach (var enemy in LoadedContent.Within<Enemy>(root.SceneObject))
        {
            // An unset die state fails this test just as one of another type does; types derived
            // from EnemyDieState pass.
            if (LoadedContent.Authored<EnemyState?>(enemy, "dieState") is not EnemyDieState)
                content.Report(enemy, $"'{enemy.Name}' cannot die for good, so its wave could never be beaten");
        }
    }
}
