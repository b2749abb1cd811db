/// <summary>Hurts everything in an area that moves with the player.</summary>
public sealed class AreaEffectMagicSpell : PlayerMagicSpell
{
    [Authored] private Template? _spellTemplate;
    [Authored] private Vector2 _shootingPointOffset = new(0.25f, 0.25f);

    public override void DoMagicAttack(Player player)
    {
        if (_spellTemplate is null)
            return;

        var area = Pools.Take(_spellTemplate, InFrontOf(player, _shootingPointOffset));
        // The facing multiplies X, so -1 mirrors the area for a player who faces left.
        area.Transform.LocalScale = new Vector3(player.FacingDirection, 1f, 1f);
        area.GetComponent<AreaSpellInteractionTrigger>()?.Arm(GetDamage(player));
        // Without a constraint the area stays where it was placed. With one, the target is set
        // first, so that it never follows an old target once active.
        if (area.GetComponent<BasicPositionConstraint>() is not { } constraint)
            return;

        constraint.SetTarget(player.Transform);
        constraint.SetConstraintActive(true);
    }
}
