using Engine.Hosting;

namespace Orvex.Localization;

/// <summary>Says which column of a table holds a language.</summary>
public sealed class LanguageColumnData
{
    [Authored] public SystemLanguage Language;
    [Authored] private int coulmnId;

    public int ColumnID => coulmnId = Math.Max(coulmnId, 0);
}
