namespace Orvex.Localization;

/// <summary>Works out a piece of text at the moment when it replaces a marker.</summary>
public abstract class LocalizerDynamicTextReplacment : Behaviour
{
    public abstract string ReplacementValue { get; }
}
