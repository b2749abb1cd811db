/// <summary>Reads a pair of animation events as a switch.</summary>
public static class AnimEventState
{
    /// <summary>True for the one name, false for the other, and null for any other event.</summary>
    public static bool? GetState(string eventName, string trueValue, string falseValue) =>
        eventName == trueValue ? true : eventName == falseValue ? false : null;
}
