/// <summary>Slowly heals the player while they move sideways.</summary>
public sealed class HealthRegenerationItem : PlayerSkillItem
{
    private const float _velocityThreshold = 0.05f;

    public override void OnAdded(Player player)
    {
        var regeneration = FindRegeneration(player) ?? player.SceneObject.AddComponent<PlayerHealthRegeneration>();
        regeneration.StartRegenerationLoop(() => MathF.Abs(player.Controller.Velocity.X) >= _velocityThreshold);
    }

    public override void OnRemoved(Player player)
    {
        if (FindRegeneration(player) is not { } regeneration)
            return;

        regeneration.StopRegenerationLoop();
        regeneration.Enabled = false;
        regeneration.Destroy();
    }

    // A destroyed component lingers until the frame ends, and the charm may be put back on before that.
    private static PlayerHealthRegeneration? FindRegeneration(Player player) =>
        Array.Find(player.GetComponents<PlayerHealthRegeneration>(), regeneration => regeneration.Enabled);
}
