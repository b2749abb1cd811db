/// <summary>Places the effect of a blow. Such effects are drawn for a blow that heads to the right.</summary>
public static class ImpactFx
{
    public static void Spawn(Template? template, HitData impact, bool isValid, bool rotateWithDirection)
    {
        if (template is null)
            return;

        var direction = !rotateWithDirection ? Vector2.Right
            : isValid ? impact.HitDirection.XY
            : new Vector2(Rng.Value > 0.5f ? 1f : -1f, 1f);
        var effect = Pools.Take(template, impact.HitPosition, Rotation.FromAngle(direction.Heading));

        // Turned to the left, the effect would be upside down.
        effect.Transform.LocalScale = new Vector3(1f, direction.X < 0f ? -1f : 1f, 1f);
    }
}
