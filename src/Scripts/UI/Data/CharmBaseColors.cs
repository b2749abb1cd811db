/// <summary>The colour of each category of charm.</summary>
public sealed class CharmBaseColors : DataAsset
{
    [Authored] private CharmBaseColor[] _charmColors = [];

    /// <summary>Darkens or brightens a colour and keeps its alpha.</summary>
    public static Color MultiplyColor(Color color, float strength) =>
        (color * MathF.Max(strength, 0f)).WithAlpha(color.A);

    public Color GetBaseColor(SkillItemCategory category, float strength = 1f) =>
        Array.Find(_charmColors, entry => entry.Category == category) is { } found
            ? MultiplyColor(found.Color, strength)
            : Color.White;

    /// <summary>One category's colour.</summary>
    public sealed record CharmBaseColor(SkillItemCategory Category, Color Color);
}
