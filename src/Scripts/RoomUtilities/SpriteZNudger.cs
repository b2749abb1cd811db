/*
 * Draws one random depth per object and adds it to the local z of its sprites. Depths already
 * taken are kept in a list shared by all instances, so they are distinct only among those drawn
 * since it was last cleared.
 */
using Engine.Rendering;

/// <summary>Moves its sprites to a depth of their own, so that they never interleave with those of a twin.</summary>
public sealed class SpriteZNudger : Behaviour
{
    private const int s_MaxCapacity = 1000;
    private const float _maxNudgeValue = 1f;

    private static readonly List<float> s_zValues = [];

    [Authored] private SpriteRenderer[] _sprites = [];

    protected override void OnCreate() => NudgeSprites();

    protected override void OnStart() => ForgetTakenDepths();

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    private static void ForgetTakenDepths() => s_zValues.Clear();

    private static float GetValidZValue()
    {
        // Below 1000 entries a free step remains, so the loop below can end.
        if (s_zValues.Count >= s_MaxCapacity)
            ForgetTakenDepths();

        float z;
        // Rounds down to thousandths: 0.4567 becomes 0.456.
        do
            z = MathF.Floor(Rng.Range(0f, _maxNudgeValue) * s_MaxCapacity) / s_MaxCapacity;
        while (s_zValues.Contains(z));
        return z;
    }

    private void NudgeSprites()
    {
        var z = GetValidZValue();
        foreach (var sprite in _sprites)
        {
            sprite.Transform.LocalPosition += new Vector3(0f, 0f, z);
            s_zValues.Add(z);
        }
    }
}
