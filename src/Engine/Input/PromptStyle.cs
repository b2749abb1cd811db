namespace Engine.Input;

/// <summary>How prompts name a button.</summary>
public enum PromptStyle
{
    KeyCaps,
    PadButtons,
}
