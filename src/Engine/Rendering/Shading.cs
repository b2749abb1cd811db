/*
 * Folds a material's tint, haze if it is fogged, and flash into one multiply and one add, which
 * Apply then writes into a vertex premultiplied by alpha.
 */
namespace Engine.Rendering;

/// <summary>
/// A material's tint, fog and flash folded into one step: keep so much of a colour, then add another.
/// </summary>
internal readonly record struct Shading(Color Keep, Vector3 Add)
{
    public static Shading None { get; } = new(Color.White, default);

    public static Shading Of(Material material, Color haze)
    {
        var shading = new Shading(material.Color, default);
        if (material.Fogged)
            shading = shading.Towards(haze, haze.A);
        // Flash comes last, so haze does not dull it.
        return shading.Towards(material.FlashColor, material.FlashAmount * material.FlashColor.A);
    }

    public void Apply(Color color, bool isAdditive, ref ScreenVertex vertex)
    {
        var alpha = Math.Clamp(color.A * Keep.A, 0f, 1f);
        vertex.Multiply = new Color(
            color.R * Keep.R * alpha, color.G * Keep.G * alpha, color.B * Keep.B * alpha, isAdditive ? 0f : alpha);
        vertex.Add = Add * alpha;
    }

    private Shading Towards(Color color, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        var rest = 1f - amount;
        // Add shrinks along with Keep, so earlier steps stay in proportion: half haze, then half
        // flash, leaves Keep at 0.25 of the tint, with 0.25 of the haze and 0.5 of the flash in
        // Add.
        return new Shading(
            new Color(Keep.R * rest, Keep.G * rest, Keep.B * rest, Keep.A),
            Add * rest + new Vector3(color.R, color.G, color.B) * amount);
    }
}
