namespace Engine.UI;

/// <summary>The one object that the d-pad, the stick and the confirm button act on.</summary>
public static class Selection
{
    /// <summary>Setting it notifies at once: first the object that loses the selection, then the one that gains it.</summary>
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
