/// <summary>
/// Marks a thing that is let lie under the HUD's corner where the view rests, and says why. The HUD still gives way to
/// it while it is there; `./dev check` asks for this mark on anything else that it finds there.
/// </summary>
public sealed class SeenThroughHud : Component
{
    [Authored] private string reason = "";

    public string Reason => reason;
}
