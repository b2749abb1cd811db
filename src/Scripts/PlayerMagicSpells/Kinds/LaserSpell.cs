/// <summary>Fires a beam straight ahead, as far as the next wall.</summary>
public sealed class LaserSpell : PlayerMagicSpell
{
    [Authored] private Template? _laserTemplate;
    [Authored] private Vector2 _shootingPointOffset = new(0.25f, 0.25f);

    public override void DoMagicAttack(Player player)
    {
        if (_laserTemplate is null)
            return;

        // Turns the beam half a circle for any facing but 1. The offset is mirrored separately, by
        // InFrontOf.
        var aim = Rotation.FromAngle(player.FacingDirection == 1 ? 0f : 180f);
        var beam = Pools.Take(_laserTemplate, InFrontOf(player, _shootingPointOffset), aim);
        // The controller returns the beam to its pool after it has faded, so the spell keeps no
        // reference.
        beam.GetComponent<LaserSpellController>()?.FireLaser(GetDamage(player));
    }
}
