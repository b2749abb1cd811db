using Engine.Storage;
using Orvex.Save;

/// <summary>
/// Marks a slot whose save could no longer be read. While it stands, nothing is uploaded over the slot's cloud copy,
/// which may be all that is left of the journey; only the player's restore or backup on the cloud page lifts it.
/// </summary>
public sealed class LostJourney
{
    private const string Postfix = ".lost";

    /// <summary>The player has seen that the save was lost, and begun the slot anew.</summary>
    [Saved] public bool Acknowledged;

    public static bool IsHeld(int slot) => Serializer.FileExists(NameOf(slot));

    public static LostJourney? Read(int slot) => Serializer.LoadJsonData<LostJourney>(NameOf(slot));

    public static void Mark(int slot, bool acknowledged) =>
        Serializer.SaveJsonData(NameOf(slot), new LostJourney { Acknowledged = acknowledged });

    /// <summary>The player has chosen which copy of the journey to keep.</summary>
    public static void Release(int slot) => Serializer.DeleteJsonData(NameOf(slot));

    private static string NameOf(int slot) => SaveSettings.GetFileName(slot) + Postfix;
}
