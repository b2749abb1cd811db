/// <summary>The tags that objects may carry.</summary>
public static class Tags
{
    /// <summary>
    /// Each value is the constant's own name through nameof, so a rename here also changes the
    /// string that is compared with an object's tag, and objects carrying the old tag would stop
    /// matching.
    /// </summary>
    public const string Untagged = nameof(Untagged);
    public const string Respawn = nameof(Respawn);
    public const string EditorOnly = nameof(EditorOnly);
    public const string MainCamera = nameof(MainCamera);
    public const string Player = nameof(Player);
    public const string PlayerTrigger = nameof(PlayerTrigger);
    public const string Room = nameof(Room);
    public const string SavePoint = nameof(SavePoint);
    public const string IngameUI = nameof(IngameUI);
    public const string LocalPassage = nameof(LocalPassage);
    public const string LocalUI = nameof(LocalUI);
    public const string HiddenObject = nameof(HiddenObject);
}
