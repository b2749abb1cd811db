using Engine.UI;

/// <summary>One tab of a <see cref="TabRow{TTab}"/>.</summary>
public interface ITab
{
    Toggle Toggle { get; }

    /// <summary>Whether the tab can be chosen.</summary>
    bool IsActive { get; }

    float GetLabelWidth();
}
