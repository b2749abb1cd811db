/// <summary>Slowly heals the player while they move sideways.</summary>
public sealed class HealthRegenerationItem : PlayerSkillItem
{
    private const float _velocityThreshold = 0.05f;

    public override void OnAdded(Player player)
    {
        var regeneration = player.GetComponent<PlayerHealthRegeneration>()
            ?? player.SceneObject.AddComponent<PlayerHealthRegeneration>();
        regeneration.StartRegenerationLoop(() => MathF.Abs(player.Controller.Velocity.X) >= _velocityThreshold);
    }

    public override void OnRemoved(Player player)
    {
        if (player.GetComponent<PlayerHealthRegeneration>() is not { } regeneration)
            return;

        regeneration.StopRegenerationLoop();
        regeneration.Destroy();
    }
}
