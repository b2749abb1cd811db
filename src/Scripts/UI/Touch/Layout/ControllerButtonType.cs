/// <summary>The touch buttons that the player can move.</summary>
public enum ControllerButtonType
{
    AButton,
    BButton,
    XButton,
    YButton,
    LeftButton,
    RightButton,
}
