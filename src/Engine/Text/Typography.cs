using System.Globalization;

namespace Engine.Text;

/// <summary>What the language in use means for all text on screen.</summary>
public static class Typography
{
    /// <summary>Decides how letters become capitals: in Turkish, "i" becomes "İ".</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    [BeforeFirstScene]
    private static void Reset() => Culture = CultureInfo.InvariantCulture;
}
