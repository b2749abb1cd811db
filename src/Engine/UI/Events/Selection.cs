namespace Engine.UI;

/// <summary>The one object that the d-pad, the stick and the confirm button act on.</summary>
public static class Selection
{
    /// <summary>Setting it notifies at once: first the old selection, then the new.</summary>
    public static SceneObject? Current
    {
        get => UiWorld.Current.Navigator.Selected;
        set => UiWorld.Current.Navigator.Select(value);
    }

    /// <summary>Whether input moves and confirms the selection.</summary>
    public static bool FollowsInput
    {
        get => UiWorld.Current.Navigator.FollowsInput;
        set => UiWorld.Current.Navigator.FollowsInput = value;
    }
}
