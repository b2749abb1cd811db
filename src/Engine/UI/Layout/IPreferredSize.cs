namespace Engine.UI;

/// <summary>A component that knows how large its rectangle should be.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>For the rectangle's present width.</summary>
    float PreferredHeight { get; }
}
