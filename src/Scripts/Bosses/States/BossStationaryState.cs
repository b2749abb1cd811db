using Engine.Physics;

/// <summary>Stands or hangs still; when the player dies, a boss just above the floor settles onto it.</summary>
public sealed class BossStationaryState : EnemyStationaryState, IPlayerRelatedBossState
{
    private const float SettlingReach = 1f;

    public void OnPlayerDied()
    {
        var reach = Controller.LosslessBoundsSize.Y / 2f + SettlingReach;
        if (Cast.Ray(Transform.Position, Vector2.Down, reach, LayerMask.Of(Layers.Ground)).IsHit)
            Controller.UseGravity = true;
    }
}
