using Engine.Particles;
using Orvex.SpriteUtilities;

namespace DevTools.Checking.Rules;

/// <summary>
/// A boss can be fought through all its phases, is remembered under the id that others know it by, shows where it
/// teleports to, and rains its projectiles on a row of places.
/// </summary>
internal sealed class BossRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var scene in content.Scenes)
        {
            var staged = LoadedContent.Within<BossSequenceController>(scene.Root).Select(arena => arena.Boss).ToList();
            foreach (var boss in LoadedContent.Within<Boss>(scene.Root))
            {
                if (!staged.Contains(boss))
                    content.Report(boss, $"nothing starts the fight with '{boss.Name}'; give it a bosses/Arena");
                if (boss.GetComponent<EntitySaveIdCreator>()?.CreateSaveId(scene.Name) != boss.UniqueId)
                    content.Report(boss, $"'{boss.Name}' must be saved under its bossID, with nothing added");
                CheckPhases(content, boss);
            }

            foreach (var effect in LoadedContent.Within<BossTeleportationFxController>(scene.Root))
                CheckTeleportEffect(content, effect);
            foreach (var rain in LoadedContent.Within<BossFallingProjectileGenerator>(scene.Root))
                CheckRain(content, rain);

            var speeches = LoadedContent.Within<ScriptedConversation>(scene.Root);
            foreach (var speech in speeches.Where(each => each.HasAnyConversation))
            {
                if (!CharacterRule.ConversationsOf(scene).Exists(each => each.ConversationName == speech.DialogName))
                    content.Report(speech, $"the location has no conversation '{speech.DialogName}'");
            }

            foreach (var closing in speeches.OfType<BossFinalDialog>().Where(each => !each.HasAnyConversation))
            {
                content.Report(
                    closing, $"the closing words of '{closing.Name}' name no conversation: give it a DialogName",
                    "DialogName");
            }
        }
    }

    /// <summary>
    /// The boss is still there for a quarter of a second after its effect starts, and again after the effect at its
    /// target starts: the effect has to last that long, or the boss blinks out and in with nothing to show where.
    /// </summary>
    private static void CheckTeleportEffect(LoadedContent content, BossTeleportationFxController effect)
    {
        if (LoadedContent.Authored<Template?>(effect, "fxTemplate") is not { } template)
        {
            content.Report(effect, "a teleport needs its fxTemplate, to show where the boss goes", "fxTemplate");
            return;
        }

        var parts = LoadedContent.Within<Component>(template.Root).ToList();
        var lasts = parts.OfType<ParticleSystem>().Select(part => part.Loop ? float.MaxValue : part.Lifetime.Max)
            .DefaultIfEmpty(0f).Max();
        if (lasts < BossTeleportation.EffectLead && !parts.OfType<SpriteAnimator>().Any())
        {
            content.Report(
                effect, $"'{template.Name}' is gone before the boss is: it must last {BossTeleportation.EffectLead} s",
                "fxTemplate");
        }
    }

    private static void CheckRain(LoadedContent content, BossFallingProjectileGenerator rain)
    {
        var start = LoadedContent.Authored<Transform>(rain, "_startPoint").Position;
        var end = LoadedContent.Authored<Transform>(rain, "_endPoint").Position;
        if (LoadedContent.Authored<int>(rain, "_projectileCount") < 2 || start == end)
            content.Report(rain, "the row needs two ends apart, and two projectiles or more", "_projectileCount");
    }

    private static void CheckPhases(LoadedContent content, Boss boss)
    {
        for (var i = 0; i < boss.Phases.Count; i++)
        {
            var phase = boss.Phases[i];
            if (i > 0 && (phase.TargetHealth <= 0 || phase.TargetHealth >= boss.Phases[i - 1].TargetHealth))
                content.Report(boss, $"{phase.Name} must begin above 0 health and below the one before", "_phases");
            if (phase.AttackStates.Where(attack => attack.Weight > 0).ToList() is [] or [{ DoNotRepeat: true }])
                content.Report(boss, $"{phase.Name} runs out of attacks; give it two, or one that repeats", "_phases");
        }
    }
}
