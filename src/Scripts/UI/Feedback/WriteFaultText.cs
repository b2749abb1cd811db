using Engine.Storage;

/// <summary>
/// Words that tell why nothing could be saved. The texts are kept under the authored key followed by the fault's name,
/// such as "saveFailedFull"; the key alone says it for a fault without a name.
/// </summary>
[Requires(typeof(UITextLocalizer))]
public sealed class WriteFaultText : Behaviour
{
    [Authored] private string _key = "";

    /// <summary>Shows the notice only while there is a fault, and tells it in the words of the text inside.</summary>
    public static void ShowOn(SceneObject? notice, WriteFault fault)
    {
        notice?.SetActive(fault != WriteFault.None);
        if (fault != WriteFault.None)
            notice?.GetComponentInChildren<WriteFaultText>()?.Tell(fault);
    }

    public void Tell(WriteFault fault) => RequireComponent<UITextLocalizer>()
        .OverrideKeyValue(fault is WriteFault.Other or WriteFault.None ? _key : _key + fault);
}
