namespace Engine.UI;

/// <summary>Lets at most one of its toggles be on. The old one goes off before the new one reports being on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch off the toggle that is on. Code always may.</summary>
    [Authored] public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff(bool notifies = true) => SwitchOffAllBut(null, notifies);

    internal void SwitchOffAllBut(Toggle? kept, bool notifies)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            if (Members[i] != kept)
                Members[i].Set(false, notifies);
        }
    }
}
