using Engine.Storage;

/// <summary>The saved level of the sword, a spell or a charm.</summary>
public sealed class UpgradableElementData(string elementId, int elementLevel = 1)
{
    [Saved] private string id = elementId;
    [Saved] private int level = Math.Max(elementLevel, 1);

    public string ElementId => id;

    public int Level
    {
        get => Math.Max(level, 1);
        set => level = value;
    }

    public bool IsDataValid => !string.IsNullOrEmpty(id) && level > 0;

    public void IncreaseLevel() => Level++;

    public void SetLevel(int newLevel) => level = Math.Max(newLevel, 1);
}
