/// <summary>What a blow does to a switch.</summary>
public enum HittableSwitchAction
{
    ReverseState,
    Activate,
    Deactivate,
}
